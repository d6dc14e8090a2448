using System.Numerics;
using System.Runtime.CompilerServices;
using App;
using Desktop;
using Engine;
using Game;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.Serialized;

namespace Playtest;

/// <summary>Someone at the real game, without a display: they tap, spell, wait, leave and come back.</summary>
public sealed class Player : IDisposable
{
    const float Patience = 20;
    const float HomepageIntro = 1.3f;
    const float LevelIntro = 1.7f;

    readonly Setup setup;
    readonly int levelNo;

    Player(Setup setup, int levelNo)
    {
        (this.setup, this.levelNo) = (setup, levelNo);
        var settings = BuildSettings.Parse(File.ReadAllText(Path.Combine(Repository.Root, "App", "appsettings.json")));
        foreach (var (key, value) in setup.Settings)
            settings[key] = value;
        Host = new HeadlessHost(setup.ContentFolder, seed: setup.Seed)
        {
            Now = setup.Date,
            Settings = settings,
            LanguageCode = SystemCodeOf(setup.Language),
        };
    }

    public HeadlessHost Host { get; }

    public DesktopServices Services { get; private set; } = null!;

    /// <summary>The save as the game holds it in memory.</summary>
    public SaveData Save => References.Common.SaveData;

    /// <summary>What a start right now would read.</summary>
    public SaveData SaveOnDisk => DataController.DeserializeData<SaveData>(out _, getNewInstance: false)
        ?? throw new InvalidDataException("There is no readable save.");

    public Scenes Scene => (Scenes)(SceneLoader.Active?.Index ?? 0);

    /// <summary>The level or daily puzzle on the screen.</summary>
    public Level Level => References.Common is { GameType: GameType.Daily } common
        ? common.CurrentDailyPuzzleSelection.level
        : References.Common.CurrentLevel;

    /// <summary>The names of the clips that have been played since the start.</summary>
    public IEnumerable<string> Heard => Host.Sounds.Select(sound => sound.Clip);

    public bool CanReachWheel =>
        WheelLetters() is [_, ..] letters && letters.All(letter => Reach.PointOn(letter) != null);

    /// <summary>A returning player's data folder, with no game started on it.</summary>
    public static Player WithSaveOnly(int levelNo, Setup? setup = null) =>
        Begin(setup, levelNo, player => player.WriteSave(straightToLevel: true));

    /// <summary>A first start, in its first frame.</summary>
    public static Player New(Setup? setup = null) => Begin(setup, 1, player => player.Launch());

    /// <summary>A returning player, once the homepage has come in.</summary>
    public static Player OnHomepage(int levelNo, Setup? setup = null) => Begin(setup, levelNo, player =>
    {
        player.WriteSave(straightToLevel: false);
        player.StartUp();
        player.Wait(HomepageIntro);
    });

    /// <summary>A returning player in a level, once its intro has ended or is waiting for them.</summary>
    public static Player AtLevel(int levelNo, Setup? setup = null) => Begin(setup, levelNo, player =>
    {
        player.WriteSave(straightToLevel: true);
        player.StartUp();
        player.Wait(LevelIntro);
    });

    /// <summary>A returning player in a level of the given text.</summary>
    public static Player AtLevel(string levelText) => AtLevel(20, new Setup { LevelText = levelText });

    /// <summary>Kills the game and starts it again, up to the first frame after the loading screen.</summary>
    public void Restart(TimeSpan after = default)
    {
        Host.Skip(after);
        Host.Restart();
        StartUp();
    }

    /// <summary>Starts the game on a host that runs nothing, for one frame.</summary>
    public void Launch()
    {
        Services = new DesktopServices(() => LetterloomGame.LanguageCode);
        LetterloomGame.Start(setup.Services(Services.All));
        Host.Step();
    }

    public void Wait(float seconds) => Host.Run(seconds);

    public void Until(Func<bool> condition, float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Host.RunUntil(condition, seconds, what);

    /// <summary>Waits for the next scene to be loaded, which must be of the given kind.</summary>
    public void UntilScene(Scenes scene)
    {
        var old = Camera.Main;
        Until(() => Camera.Main != old && Scene == scene, what: $"the {scene} scene");
    }

    public void UntilShown(string name) => Until(() => Find(name) != null, what: $"{name} to be shown");

    public void UntilTappable(string name) => Until(() => CanTap(name), what: $"{name} to be pressable");

    public void UntilPlaying() => Until(() => References.Common.IsGameRunning);

    public T Get<T>() where T : class =>
        SceneLoader.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The active object of that name, or none.</summary>
    public SceneObject? Find(string name) => Named(name).FirstOrDefault();

    /// <summary>The text on, or inside, the active object of that name.</summary>
    public string Read(string name) => Shown(name).GetInChildren<Label>().Text;

    public Vector2 CenterOf(string name) => Reach.CenterOf(Shown(name).Transform);

    public bool CanTap(string name) => PointOn(name) != null;

    /// <summary>Waits until the object of that name can be pressed and has come to rest, and taps it.</summary>
    public void Tap(string name)
    {
        // Like a person, they let a window arrive before they reach for it.
        Vector2? lastSeen = null;
        Until(() => HoldsStill(lastSeen, lastSeen = PointOn(name)), what: $"{name} to be pressable");
        TapAtOnce(name);
    }

    public void TapAtOnce(string name) =>
        Host.Tap(PointOn(name) ?? throw new InvalidOperationException($"{name} cannot be pressed."));

    /// <summary>Presses where an object stands, whether or not it can be pressed.</summary>
    public void Poke(string name) => Host.Tap(CenterOf(name));

    public void PressBack()
    {
        Host.Runtime.Input.Back();
        Host.Step();
    }

    /// <summary>Loads the homepage at once and unsaved, under whatever the level has open.</summary>
    public void Abandon()
    {
        ApplicationController.Instance.LoadSceneImmediately(Scenes.Homepage);
        Host.Step();
    }

    /// <summary>Drags over the wheel's letters, by way of its middle, and lets go.</summary>
    public void Spell(string word)
    {
        Until(() => CanReachWheel);
        var unused = WheelLetters();
        var middle =
            unused.Aggregate(Vector2.Zero, (sum, letter) => sum + Reach.CenterOf(letter.Transform)) / unused.Count;

        var stroke = new List<Vector2>();
        foreach (var character in word)
        {
            var letter = unused.Find(each => each.GetInChildren<Label>().Text[0] == character)
                ?? throw new ArgumentException($"The wheel cannot spell {word}.");
            unused.Remove(letter);
            stroke.AddRange([middle, Reach.CenterOf(letter.Transform)]);
        }
        Host.Drag([.. stroke.Skip(1)]);
    }

    /// <summary>Waits for play to begin, and spells the level's words until it ends.</summary>
    public void Solve()
    {
        UntilPlaying();
        foreach (var word in Level.GetAllWords().TakeWhile(_ => References.Common.IsGameRunning))
            Spell(word);
    }

    public void Dispose() => Host.Dispose();

    static Player Begin(Setup? setup, int levelNo, Action<Player> opening)
    {
        var player = new Player(setup ?? new Setup(), levelNo);
        try
        {
            opening(player);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    static string SystemCodeOf(AvailableLanguages language) => language switch
    {
        AvailableLanguages.CZ => "cs",
        AvailableLanguages.DK => "da",
        AvailableLanguages.SE => "sv",
        _ => language.ToString().ToLowerInvariant(),
    };

    static bool HoldsStill(Vector2? before, Vector2? now) => (now - before)?.Length() < 4;

    static IEnumerable<SceneObject> Named(string name) => Reach.ActiveObjects.Where(each => each.Name == name);

    static Vector2? PointOn(string name) => Named(name).Select(Reach.PointOn).FirstOrDefault(point => point != null);

    static List<SceneObject> WheelLetters() => [.. Reach.ActiveObjects.Where(each => each.Tag == "Letter")];

    SceneObject Shown(string name) =>
        Find(name) ?? throw new InvalidOperationException($"{name} is not on the screen.");

    void WriteSave(bool straightToLevel)
    {
        var save = ReturningSave.At(levelNo, setup);
        save.isFirstGame = straightToLevel;
        setup.Save?.Invoke(save);
        save.Persist();
    }

    void StartUp()
    {
        Launch();
        Until(() => ApplicationController.IsCompletelyInitialized);
        if (setup.LevelText is { } text)
            References.Common.Levels[levelNo] = text;
        Until(() => Scene != Scenes.Intro);
    }
}
