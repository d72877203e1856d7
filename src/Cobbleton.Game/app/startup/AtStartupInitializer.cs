using Cobbleton.Game.Network;
using Cobbleton.Game.Puzzle;

namespace Cobbleton.Game.App;

/// <summary>
/// Brings a new world to the point where a scene can run. The order matters: services read the save as they start, and the
/// music follows the scene navigator.
/// </summary>
public static class AtStartupInitializer
{
    private static readonly string[] ResidentTemplates =
        [SceneNavigator.TEMPLATE, CommonSpriteProvider.TEMPLATE, DynamicFontCleaner.TEMPLATE, EventTracker.TEMPLATE];

    /// <summary>What a host calls, once the server's address is known.</summary>
    public static void StartGame()
    {
        Initialize();
        Scenes.Load(SceneNames.INITIAL);
    }

    /// <summary>Loads the save and creates the resident services, without entering a scene.</summary>
    public static void Initialize()
    {
        LoadSave();
        PrepareContent();
        CreateResidentServices();
        UserDataAccessorManager.ApplyApplicationUpdateProcessIfNeeded();
    }

    private static void LoadSave()
    {
        UserDataAccessorManager.RestoreBackupIfNeeded();
        UserDataAccessorManager.CheckBrokenFile();
        UserDataAccessorManager.SettingDataAccessor.InitPowerSaveMode();
    }

    private static void PrepareContent()
    {
        AssetAddressUtility.InitializeAssetRuntimeProperty();
        AssetSystem.Initialize();
        PuzzleStageSettingCache.LoadCatalogFromResources();
    }

    private static void CreateResidentServices()
    {
        foreach (var template in ResidentTemplates)
        {
            Scenes.Persist(Templates.Instantiate(template));
        }

        EventTracker.Instance.InitIfNeeded();
        ComponentObjectUtility.CreateComponentObject<BGMManager>();
        ComponentObjectUtility.CreateComponentObject<SEManager>();
        ComponentObjectUtility.CreateComponentObject<CloudServicesManager>();
        ComponentObjectUtility.CreateComponentObject<AnalyticsManager>();
        ComponentObjectUtility.CreateComponentObject<LocalNotificationHandler>();
        ComponentObjectUtility.CreateComponentObject<AdManager>();
        ComponentObjectUtility.CreateComponentObject<UpdateChecker>();
        ComponentObjectUtility.CreateComponentObject<AutoBackupManager>();
    }
}
