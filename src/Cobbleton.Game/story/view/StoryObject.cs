/*
 * Places props, plays their animations and takes them away. Each command runs as a routine in
 * CarryOut, which loads the prop if its id is new, plays the named animation to its end, deletes
 * the prop if asked and then calls back. The dictionary keeps each prop's node together with its
 * asset handle, so that Destroy gives up both. SortingOrder is copied when a prop is placed and
 * does not reach props that already stand.
 */
using System.Collections;
using Cobbleton.Game.Network;

namespace Cobbleton.Game.Story;

/// <summary>The props that a story has placed: rigs of <c>rigs/story/</c>, with their origin at the screen's centre.</summary>
public sealed class StoryObject : Component
{
    private const string RESTING_ANIMATION = "idle_loop";

    private readonly Dictionary<string, StoryObjectInstance> _instantiatedObjects = [];

    public int SortingOrder { get; set; }

    public static string RigNameOf(string assetName) => $"story/{assetName}";

    /// <summary>Calls back exactly once, also when the prop cannot be loaded, unless the returned routine fails.</summary>
    public Routine OnReceiveCommand(StoryObjectCommand command, Action onFinished) => StartRoutine(CarryOut(command, onFinished));

    public void Destroy(string objectId)
    {
        if (_instantiatedObjects.Remove(objectId, out var placed))
        {
            placed.Instance.Destroy();
            placed.Handle.Release();
        }
    }

    public void DestroyAll()
    {
        // Destroy removes entries during the loop. Current .NET allows that for a Dictionary,
        // whereas adding an entry here would make the enumeration throw.
        foreach (var objectId in _instantiatedObjects.Keys)
        {
            Destroy(objectId);
        }
    }

    protected override void OnDestroyed() => DestroyAll();

    [Template("Prefab/Story/*")]
    private static Node? Build(string name)
    {
        if (Rigs.Find(RigNameOf(name)) is not { } rig)
        {
            return null;
        }

        var figure = new SkeletonAnimation(rig.Name, rig.FindAnimation(RESTING_ANIMATION)?.Name);
        return Kit.Screen(Orders.WINDOWS, new Node(name).With(figure)).Node;
    }

    private static IEnumerator Animate(SkeletonAnimation? figure, string animationName)
    {
        // Covers a prop that failed to load, an empty name and an unknown animation, so that
        // CarryOut still reaches its callback.
        if (figure?.Rig?.FindAnimation(animationName) is not { } animation)
        {
            yield break;
        }

        var entry = figure.State.SetAnimation(0, animation, loop: false);
        entry.MixDuration = 0;
        entry.Event += PlaySoundOf;
        figure.Update(0);
        yield return Wait.Until(() => entry.IsComplete);
        if (figure.Rig.FindAnimation(RESTING_ANIMATION) is { } resting)
        {
            figure.State.SetAnimation(0, resting, loop: true);
        }
    }

    private static void PlaySoundOf(TrackEntry entry, RigEvent moment)
    {
        if (moment.Name == "se")
        {
            SEManager.Instance.Play(moment.Text);
        }
    }

    private IEnumerator CarryOut(StoryObjectCommand command, Action onFinished)
    {
        // Read before Place adds the id, because the deletion below treats older props differently
        // from new ones.
        var wasPlaced = _instantiatedObjects.ContainsKey(command.ObjectId);
        var isAnimated = command.AnimationName.Length > 0;
        if (!wasPlaced)
        {
            yield return Place(command);
        }

        var target = _instantiatedObjects.GetValueOrDefault(command.ObjectId)?.Instance;
        yield return Animate(target?.FindInChildren<SkeletonAnimation>(), command.AnimationName);
        // A new prop without an animation name stays even if Delete is set; an older prop, or a
        // new one that names an animation, is taken away.
        if (command.Delete && (wasPlaced || isAnimated))
        {
            Destroy(command.ObjectId);
        }

        onFinished();
    }

    private IEnumerator Place(StoryObjectCommand command)
    {
        var handle = AssetSystem.LoadAsync<Template>(AssetAddressUtility.StoryTemplateAssetAddress(command.AssetName));
        while (!handle.IsDone)
        {
            yield return null;
        }

        if (handle.Result?.Instantiate<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = SortingOrder;
            _instantiatedObjects[command.ObjectId] = new StoryObjectInstance(canvas.Node, handle);
        }
        else
        {
            // No entry was made that could release the handle later, so it is released here.
            handle.Release();
        }
    }

    private sealed record StoryObjectInstance(Node Instance, AssetHandle<Template> Handle);
}
