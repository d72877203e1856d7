/*
 * Holds a built island and changes it as tasks are finished and characters come and go. Build
 * creates the tree from the island's layout, and Initialize must follow, since it fills the lookup
 * tables that the finding methods use. Objects are found by node name; characters are found by
 * key, and stand on places grouped under that same key. Finishing a task passes through
 * UpdateObjectView, which chains removal, placing and a final animation before it reports
 * completion.
 */
namespace Cobbleton.Game.Home;

/// <summary>One island on the screen: its scenery, the objects that tasks change, and its characters.</summary>
public sealed class AreaView : Component
{
    /// <summary>
    /// The characters added last under each key. An entry can outlast its node, so readers check
    /// that the character is still alive.
    /// </summary>
    private readonly Dictionary<string, AreaCharacterView> _areaCharacterTable = [];
    private Dictionary<string, AreaObjectView> _areaObjectTable = [];
    /// <summary>
    /// Possible places by character key, whether or not a character stands there at the moment.
    /// </summary>
    private Dictionary<string, List<AreaCharacterPlace>> _characterPlaces = [];
    private AreaObjectView[] _areaObjects = [];
    private Node _characterRoot = null!;
    private Node _backgroundRoot = null!;
    /// <summary>
    /// Null for an island whose layout has no sea.
    /// </summary>
    private HomeSea? _sea;
    private HomeSky? _sky;
    private Camera _worldCamera = null!;

    public IEnumerable<string> AreaObjectNames => _areaObjects.Select(view => view.Node.Name);

    public AreaViewFilterSetting AreaFilterSetting { get; private set; } = null!;

    public void Initialize(AreaMasterInfo areaMaster, Camera worldCamera, Color underWaterTint)
    {
        _worldCamera = worldCamera;
        // Names must be unique within the island, as ToDictionary throws on a duplicate. The same
        // holds for the character groups below.
        _areaObjectTable = _areaObjects.ToDictionary(view => view.Node.Name);
        _characterPlaces = _characterRoot.Children
            .ToDictionary(child => child.Name, child => child.GetAllInChildren<AreaCharacterPlace>());
        _sea?.Initialize(worldCamera, underWaterTint);
        LoadSky(areaMaster.SkyId, worldCamera);
    }

    public void LoadSky(int skyId, Camera worldCamera)
    {
        // The former sky goes first, so calling this again swaps skies instead of stacking them.
        _sky?.Node.Destroy();
        // An id without a template of its own falls back to the default sky.
        var sky = Templates.TryBuild(HomeSky.TEMPLATE_PREFIX + skyId) ?? Templates.Build(HomeSky.DEFAULT_TEMPLATE);
        _sky = _backgroundRoot.AddChild(sky).Get<HomeSky>();
        _sky.Initialize(worldCamera);
    }

    public AreaObjectView? FindObject(string objectName) => _areaObjectTable.GetValueOrDefault(objectName);

    public void InitializeAreaObject(string objectName, bool show, string animationName)
    {
        if (FindObject(objectName) is { } view)
        {
            view.Node.IsActive = show;
            view.PlaySkeletonAnimation(animationName);
        }
    }

    /// <summary>Plays what finishing a task does to the island. A removal is only waited for when nothing is added.</summary>
    public void UpdateObjectView(TaskMasterInfo taskMaster, Action? onCompleted)
    {
        // Whichever animation is waited for ends here, so the task's own animation comes last and
        // onCompleted runs after it has been started.
        void Finish() => PlayAnimationIfNeeded(taskMaster, onCompleted);

        if (FindObject(taskMaster.AddObject) is { } added)
        {
            // Starts together with the placing. Null is passed so that Finish runs once, from the
            // placing alone.
            RemoveObjectIfNeeded(taskMaster, null);
            added.PlayPlacedAnimation(Finish);
        }
        else
        {
            RemoveObjectIfNeeded(taskMaster, Finish);
        }
    }

    /// <summary>Puts the character on one of its speech row's places; null when there is none.</summary>
    public AreaCharacterView? AddCharacter(
        CharacterMasterInfo characterMaster, AreaCharacterTextMasterInfo? textMaster, Template? characterTemplate)
    {
        // Gives up when the row names no positions, the template did not load, or the randomly
        // picked position is not among this character's places. In the last case no other position
        // is tried.
        if (textMaster is not { PositionKeys.Count: > 0 } || characterTemplate is null
            || FindPlace(characterMaster.CharacterKey, textMaster.PositionKeys.GetAtRandom()) is not { } place)
        {
            return null;
        }

        var character = place.PlaceCharacter(textMaster, characterTemplate, _worldCamera);
        // A new character takes on the island's filter here, because it was not part of the tree
        // that Build made.
        character.ApplyAreaFilter(AreaFilterSetting);
        return _areaCharacterTable[characterMaster.CharacterKey] = character;
    }

    /// <summary>
    /// Gives null both for a character without places and for a position that its places don't
    /// include.
    /// </summary>
    public AreaCharacterPlace? FindPlace(string characterKey, string positionKey) =>
        _characterPlaces.GetValueOrDefault(characterKey)?.Find(place => place.Node.Name == positionKey);

    /// <summary>
    /// OrNull turns a character whose node was destroyed into null, so callers need only one check.
    /// </summary>
    public AreaCharacterView? FindCharacter(string characterKey) => _areaCharacterTable.GetValueOrDefault(characterKey).OrNull();

    public void RemoveCharacter(string characterKey)
    {
        // Clears all of the character's places, so it need not be known which one was picked at
        // random.
        _characterPlaces.GetValueOrDefault(characterKey)?.ForEach(place => place.RemoveCharacter());
        _areaCharacterTable.Remove(characterKey);
    }

    public void RemoveAllCharacters()
    {
        // Looping over the keys of the places works because RemoveCharacter takes entries out of
        // the other table only.
        foreach (var characterKey in _characterPlaces.Keys)
        {
            RemoveCharacter(characterKey);
        }
    }

    public void HideCharacterRoot() => _characterRoot.IsActive = false;

    public void ShowCharacterRoot() => _characterRoot.IsActive = true;

    public void HideAllCharacterPopup() => ForEachCharacter(character => character.CancelPopup());

    public void ChangeAllCharacterToIdleState() => ForEachCharacter(character => character.ChangeToIdleState());

    public void ChangeAllCharacterPopupFlag(AreaCharacterPopup.PaddingFlag flag) =>
        ForEachCharacter(character => character.PopupPaddingFlag = flag);

    [Template("Prefab/Area/area_*")]
    private static Node Build(string areaId)
    {
        // The id must be a whole number, since int.Parse throws on other text.
        var layout = new IslandLayoutReader(Resources.Library, int.Parse(areaId)).Read();
        var view = new Node().Add(new AreaView
        {
            AreaFilterSetting = layout.Filter,
            _sea = layout.Sea is { } sea ? HomeSea.Create(sea) : null,
            _backgroundRoot = new Node("Background").With([.. layout.Scenery.Select(IslandNodes.CreateScenery)]),
            _areaObjects = [.. layout.Objects.Select(IslandNodes.CreateObject)],
            _characterRoot = IslandNodes.CreatePlaces(layout.Places),
        });
        // Ordered from back to front: sea, scenery, objects, characters.
        return view.Containing([view._sea, view._backgroundRoot, .. view._areaObjects, view._characterRoot]).Node;
    }

    private void RemoveObjectIfNeeded(TaskMasterInfo taskMaster, Action? onCompleted)
    {
        if (FindObject(taskMaster.RemoveObject) is { } removed)
        {
            removed.PlayRemovedAnimation(onCompleted);
        }
        else
        {
            // With nothing to remove the callback runs at once, so the chain of a task never
            // stalls here.
            onCompleted?.Invoke();
        }
    }

    private void PlayAnimationIfNeeded(TaskMasterInfo taskMaster, Action? onCompleted)
    {
        // A target that is not on the island skips the animation, but completion is still
        // reported. The animation is started and not waited for.
        FindObject(taskMaster.AnimationTarget)?.PlaySkeletonAnimation(taskMaster.AnimationName);
        onCompleted?.Invoke();
    }

    private void ForEachCharacter(Action<AreaCharacterView> act)
    {
        // Skips characters that were destroyed without going through RemoveCharacter and so still
        // have an entry.
        foreach (var character in _areaCharacterTable.Values.Where(character => character.IsAlive()))
        {
            act(character);
        }
    }
}
