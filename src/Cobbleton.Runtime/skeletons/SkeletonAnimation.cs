namespace Cobbleton.Runtime;

/// <summary>Plays and draws a <see cref="Runtime.Rig"/> with its origin on the node, in the world or in the interface.</summary>
public sealed class SkeletonAnimation : Renderer
{
    /// <summary>World units for each pixel of the rig: half its drawn size, below which fine pictures turn jagged.</summary>
    private const float SMALL_PIXEL_SIZE = 0.005f;

    private readonly List<(int Part, Node Node)> _locators = [];
    private SkeletonState? _state;
    private RigSkin? _skin;
    private PartPose[] _pose = [];
    private Matrix3x2[] _matrices = [];

    public SkeletonAnimation()
    {
    }

    /// <param name="loopingAnimation">Starts playing on track 0.</param>
    public SkeletonAnimation(string rigName, string? loopingAnimation = null)
    {
        Rig = Rigs.Get(rigName);
        if (loopingAnimation is not null)
        {
            State.SetAnimation(0, loopingAnimation, loop: true);
        }
    }

    /// <summary>Setting it starts afresh, with a new <see cref="State"/> and the default skin.</summary>
    public Rig? Rig
    {
        get => _state?.Rig;
        set
        {
            _state?.ClearTracks();
            _state = value is null ? null : new SkeletonState(value);
            _skin = value?.Skins[0];
            var count = value?.Parts.Length ?? 0;
            (_pose, _matrices) = (new PartPose[count], new Matrix3x2[count]);
            _locators.Clear();
            if (IsActiveAndEnabled)
            {
                OnEnabled();
            }
        }
    }

    public SkeletonState State => _state ?? throw new InvalidOperationException("The skeleton has no rig yet.");

    public string? SkinName => _skin?.Name;

    public float TimeScale { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Lightens the figure by drawing each part once more, additively, in this colour.</summary>
    public Color Glow { get; set; }

    /// <summary>The box around the current pose, in world units.</summary>
    public Rect WorldBounds
    {
        get
        {
            Pose();
            var toWorld = PixelsToLocal(Node.FindPixelSize()) * Node.WorldMatrix;
            var (min, max) = (Node.Position, Node.Position);
            foreach (var part in Rig?.Parts ?? [])
            {
                if (PictureOf(part, _skin!) is ({ }, var rect))
                {
                    var box = rect.Transform(_matrices[part.Index] * toWorld);
                    (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
                }
            }

            return Rect.Between(min, max);
        }
    }

    public void SetSkin(string name)
    {
        var skin = State.Rig.Skins.FirstOrDefault(candidate => candidate.Name == name);
        _skin = skin ?? _skin;
        if (skin is null)
        {
            World.ReportMissing("skin", $"{State.Rig.Name}: {name}");
        }
    }

    /// <summary>The child node that follows a locator, or any other part. It is made on first use unless it exists.</summary>
    public Node GetLocator(string partName)
    {
        var part = FindPart(partName);
        var node = Node.FindChild(partName) ?? Node.AddChild(partName);
        if (!_locators.Contains((part.Index, node)))
        {
            _locators.Add((part.Index, node));
            MoveLocators();
        }

        return node;
    }

    /// <summary>
    /// Advances the tracks. With 0 it only brings the locators up to date; drawing always shows the latest pose.
    /// </summary>
    public void Update(float seconds)
    {
        _state?.Advance(seconds * TimeScale);
        MoveLocators();
    }

    protected override void OnEnabled()
    {
        foreach (var part in Rig?.Parts ?? [])
        {
            if (part.IsLocator)
            {
                GetLocator(part.Name);
            }
        }
    }

    protected override void OnAnimate() => Update(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        Pose();
        var toView = PixelsToLocal(state.PixelSize) * list.Transform;
        var skin = SkinToDraw(state.PixelSize);
        foreach (var part in Rig?.Parts ?? [])
        {
            var color = _pose[part.Index].Color;
            if (color.W > 0 && PictureOf(part, skin!) is ({ } sprite, var rect))
            {
                list.Transform = _matrices[part.Index] * toView;
                list.IsAdditive = IsAdditive || part.IsAdditive;
                list.AddSprite(sprite, rect, new Color(color.X, color.Y, color.Z, color.W));
                if (Glow.A > 0)
                {
                    list.IsAdditive = true;
                    list.AddSprite(sprite, rect, Glow * new Color(color.X, color.Y, color.Z, color.W));
                }
            }
        }
    }

    private Matrix3x2 PixelsToLocal(float pixelSize) => Matrix3x2.CreateScale(FlipX ? -pixelSize : pixelSize, pixelSize);

    private RigPart FindPart(string name) =>
        Array.Find(State.Rig.Parts, part => part.Name == name)
            ?? throw new MissingContentException("part", $"{State.Rig.Name}: {name}");

    private RigSkin? SkinToDraw(float pixelSize) =>
        Rig?.SmallSkin is { } small && _skin == Rig.Skins[0]
            && Vector2.TransformNormal(new Vector2(0, pixelSize), Node.WorldMatrix).Length() < SMALL_PIXEL_SIZE
            ? small
            : _skin;

    private (Sprite? Sprite, Rect Rect) PictureOf(RigPart part, RigSkin skin)
    {
        var index = _pose[part.Index].Picture;
        var picture = index == PartPose.NO_PICTURE ? default : skin.Pictures[index];
        return picture.Sprite is { } sprite
            ? (sprite, new Rect((picture.DrawnAt - part.DrawnAt ?? Vector2.Zero) - sprite.Pivot * sprite.Size, sprite.Size))
            : default;
    }

    /// <summary>Worked out only on demand, so that a figure nobody draws or follows costs no more than its clocks.</summary>
    private void Pose()
    {
        _state?.Apply(_pose);
        foreach (var part in Rig?.ParentsFirst ?? [])
        {
            ref var pose = ref _pose[part.Index];
            _matrices[part.Index] = part.Parent < 0 ? pose.Matrix : pose.Matrix * _matrices[part.Parent];
            pose.Color *= part.Parent < 0 ? Vector4.One : _pose[part.Parent].Color;
        }
    }

    private void MoveLocators()
    {
        if (_locators.Count == 0)
        {
            return;
        }

        Pose();
        var toLocal = PixelsToLocal(Node.FindPixelSize());
        foreach (var (part, node) in _locators)
        {
            var matrix = _matrices[part];
            node.LocalPosition = Vector2.Transform(matrix.Translation, toLocal);
            node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11)) * (FlipX ? -1 : 1);
        }
    }
}
