/*
 * Sets up the game's data layer on a headless host for the tests derived from it. The constructor
 * puts in the host, the recorded services, the configuration and the common data, and Dispose ends
 * the host. The helpers give access to the save on disk, mark analytics as ready and run the
 * asynchronous loading to its end.
 */
using Engine;
using Game;
using Game.Data;
using Game.Enums;
using Game.SDK;
using Game.Serialized;
using Game.Utility;
using Playtest;
using Services;
using Tev.Reliability;

namespace Tests.Data;

/// <summary>A run without screens: the real tables, a fresh save and a data folder of its own.</summary>
public abstract class GameDataTest : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs before each one and no case
    /// starts with another's save.
    /// </summary>
    protected GameDataTest()
    {
        Host = new HeadlessHost(Repository.Content) { Now = new DateTime(2024, 3, 7, 14, 37, 52) };
        Host.Settings["Save:Key"] = "testkey1";
        Host.Settings["Save:IV"] = "testiv22";

        var services = new ServiceRecorder();
        var identifiers = new ServiceIdentifiers("live", "trial", "app", "abc123");
        // One recorder fills three service slots, so their lines land in one list in the order of
        // the calls.
        Outside.Services = new(null!, services, services, services, null!, null!, null!, null!, identifiers);
        Reports = services.Lines;

        GameConfiguration.Initialize(Tables.Load<RootConfiguration>(GameConstants.Paths.DefaultConfiguration));
        Common = new SceneObject("Common").Add(CommonData.FromTables());
        Common.targetsConfig.Initialize();
        Common.SaveData = new SaveData();
    }

    protected HeadlessHost Host { get; }

    protected CommonData Common { get; }

    protected List<string> Reports { get; }

    /// <summary>
    /// Tests handle plain JSON while the file keeps the encrypted form that the game reads. Reading
    /// fails when nothing has been saved yet.
    /// </summary>
    protected static string SavedJson
    {
        get => Secure.Decrypt(File.ReadAllText(DataController.savePath));
        set => File.WriteAllText(DataController.savePath, Secure.Encrypt(value));
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SaveData ReadSave() => DataController.DeserializeData<SaveData>(out _);

    protected static void StartAnalytics()
    {
        AnalyticsController.SetEventAnalyticsInitialized();
        AnalyticsController.SetProgressionAnalyticsInitialized();
    }

    /// <summary>
    /// The level record comes last because GetLevel needs the loaded levels.
    /// </summary>
    protected void LoadLanguage(AvailableLanguages language, Action<float>? progress = null)
    {
        Finish(Common.SetLocalizationData(language));
        Finish(Common.LoadLevelsAndGroupsOfLanguage(language, progress));
        Common.SaveData.TryCreateLevelData(language, Common.GetLevel(1), out _);
    }

    /// <summary>
    /// The host is run until the routine completes. GetResult then rethrows a failure as its own
    /// exception, not wrapped in an AggregateException.
    /// </summary>
    void Finish(Task routine)
    {
        Host.RunUntil(() => routine.IsCompleted);
        routine.GetAwaiter().GetResult();
    }
}
