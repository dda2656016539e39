using Noggle.Engine;

namespace Noggle.Game.Tests;

/// <summary>
/// The whole game, headless, in a fresh store, played through input only: tap, hold, drag, rub,
/// pinch, shake, turn, back key, pause. Then ask what happened.
/// <code>
/// using var game = GameHarness.Boot();
/// game.OpenLevelId(3);
/// game.Tap("plusButton");
/// Assert.True(game.WaitUntilPassed());
/// </code>
/// </summary>
public sealed class GameHarness : IDisposable
{
    public readonly Runtime rt;
    public readonly FakePlatform platform = new();
    public readonly string folder;
    public readonly PreferencesStore store;

    GameHarness(string systemLanguage, Action<PreferencesStore> seed, Dictionary<string, int[]> levelLists)
    {
        folder = Path.Combine(Path.GetTempPath(), "noggle-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        store = new PreferencesStore(Path.Combine(folder, "prefs.json"), _ => { });
        seed?.Invoke(store);
        platform.device.systemLanguage = systemLanguage;
        string data = NoggleGame.DataFolder;
        if (levelLists != null) data = WithLevelLists(levelLists);
        rt = new Runtime(store, new PackagedFiles(data)) { log = _ => { } };
        NoggleGame.Boot(rt, platform.ToPlatform());
        if (levelLists != null)
            foreach (int id in levelLists.Values.SelectMany(l => l).Distinct())
                if (id != 0 && !SceneManager.Exists("Level" + id)) SceneManager.Register("Level" + id, s => TestLevel.Build(s, id));
    }

    /// <summary>A copy of the data folder whose level lists are replaced (by language code, e.g. "en").</summary>
    string WithLevelLists(Dictionary<string, int[]> lists)
    {
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        foreach (var f in Directory.GetFiles(NoggleGame.DataFolder)) File.Copy(f, Path.Combine(data, Path.GetFileName(f)));
        foreach (var (lang, ids) in lists) File.WriteAllText(Path.Combine(data, $"levels_{lang}.json"), "[" + string.Join(",", ids) + "]");
        return data;
    }

    /// <summary>Boots with level lists of its own (by language code); ids without a scene get a plain test scene.</summary>
    public static GameHarness WithLevels(Dictionary<string, int[]> lists, string lang = null, string systemLanguage = "en", Action<PreferencesStore> seed = null)
    {
        var h = new GameHarness(systemLanguage, s =>
        {
            if (lang != null) s.SetInt("lang", (int)Enum.Parse<Strings.Language>(lang));
            seed?.Invoke(s);
        }, lists);
        h.Step();
        return h;
    }

    /// <summary>The same list in all five languages.</summary>
    public static GameHarness WithLevels(int[] ids, string lang = null, Action<PreferencesStore> seed = null) =>
        WithLevels(new[] { "en", "tr", "es", "pt", "de" }.ToDictionary(l => l, _ => ids), lang, seed: seed);

    /// <summary>Boots the game at its start screen; <paramref name="lang"/> picks the language as if the player had chosen it.</summary>
    public static GameHarness Boot(string lang = null, string systemLanguage = "en", Action<PreferencesStore> seed = null)
    {
        var h = new GameHarness(systemLanguage, s =>
        {
            if (lang != null) s.SetInt("lang", (int)Enum.Parse<Strings.Language>(lang));
            seed?.Invoke(s);
        }, null);
        h.Step();
        return h;
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    public GameManager gm => GameManager.instance;
    public string scene => SceneManager.activeSceneName;
    public int coins => gm.coins;

    // ---- Time ----------------------------------------------------------------------------------

    public void Step(int frames = 1) { for (int i = 0; i < frames; i++) rt.Step(); }
    public void Wait(float seconds) => rt.Run(seconds);

    /// <summary>Steps until the condition holds or the time runs out; true when it held.</summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds = 10)
    {
        for (float t = 0; t < maxSeconds; t += Runtime.FixedDelta)
        {
            if (condition()) return true;
            rt.Step();
        }
        return condition();
    }

    // ---- Navigation ----------------------------------------------------------------------------

    /// <summary>Opens a level by index through the manager and lets its scene start.</summary>
    public void OpenLevel(int index) { gm.OpenLevel(index); Step(); }

    /// <summary>Opens the index where the current language's list holds this id.</summary>
    public void OpenLevelId(int id)
    {
        int index = gm.currentLanguageLevelList.IndexOf(id);
        if (index <= 0) throw new ArgumentException($"Level {id} is not in the {Strings.curLang} list.");
        OpenLevel(index);
    }

    /// <summary>True once the level has been recorded as passed and the level-complete screen asked for.</summary>
    public bool passed => platform.analytics.appEvents.Any(e => e.StartsWith("Level_Completed_" + gm.currentLevel.ToString("000") + "_"));

    public bool WaitUntilPassed(float maxSeconds = 10) => WaitUntil(() => passed, maxSeconds);

    // ---- Finding things ------------------------------------------------------------------------

    /// <summary>An active object of the scene by name; fails the test when there is none.</summary>
    public GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}' in {scene}.");

    public T Component<T>() where T : class => Noggle.Engine.Component.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in {scene}.");

    public int Count<T>() where T : class => Noggle.Engine.Component.FindObjectsOfType<T>().Length;

    /// <summary>Where an object is on the screen: the centre of an interface rectangle, or its position through the camera.</summary>
    public static Vector2 ScreenPoint(GameObject o)
    {
        if (o.transform is RectTransform r) return r.TransformPoint(r.rect.center);
        var cam = Camera.main;
        return cam ? cam.WorldToScreenPoint(o.transform.position) : o.transform.position;
    }

    // ---- Fingers -------------------------------------------------------------------------------

    public void Tap(string name, int finger = 0) => Tap(Find(name), finger);
    public void Tap(GameObject o, int finger = 0) => TapAt(ScreenPoint(o), finger);

    public void TapAt(Vector2 at, int finger = 0)
    {
        rt.input.TouchDown(finger, at);
        Step(2);
        rt.input.TouchUp(finger);
        Step();
    }

    public void Press(GameObject o, int finger = 0) { rt.input.TouchDown(finger, ScreenPoint(o)); Step(); }
    public void PressAt(Vector2 at, int finger = 0) { rt.input.TouchDown(finger, at); Step(); }
    public void MoveFinger(Vector2 to, int finger = 0) { rt.input.TouchMove(finger, to); Step(); }
    public void Release(int finger = 0) { rt.input.TouchUp(finger); Step(); }

    public void Hold(GameObject o, float seconds, int finger = 0)
    {
        Press(o, finger);
        Wait(seconds);
        Release(finger);
    }

    /// <summary>Presses <paramref name="o"/> and moves the finger to a point over several frames, then lifts it.</summary>
    public void DragTo(GameObject o, Vector2 to, float seconds = 0.3f, int finger = 0, bool release = true)
    {
        var from = ScreenPoint(o);
        rt.input.TouchDown(finger, from);
        Step();
        int frames = Math.Max(2, (int)(seconds / Runtime.FixedDelta));
        for (int i = 1; i <= frames; i++)
        {
            rt.input.TouchMove(finger, Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        if (release) Release(finger);
    }

    public void Drag(GameObject o, GameObject onto, float seconds = 0.3f, int finger = 0) => DragTo(o, ScreenPoint(onto), seconds, finger);
    public void Drag(string name, string onto, float seconds = 0.3f) => Drag(Find(name), Find(onto), seconds);

    /// <summary>Rubs back and forth over an object.</summary>
    public void Rub(GameObject o, float seconds = 1.5f, float reach = 80, int finger = 0)
    {
        var c = ScreenPoint(o);
        rt.input.TouchDown(finger, c);
        Step();
        int frames = (int)(seconds / Runtime.FixedDelta);
        for (int i = 0; i < frames; i++)
        {
            rt.input.TouchMove(finger, c + new Vector2(MathF.Sin(i * 0.6f) * reach, MathF.Cos(i * 0.45f) * reach * 0.3f));
            Step();
        }
        Release(finger);
    }

    /// <summary>Two fingers that move from <paramref name="fromGap"/> to <paramref name="toGap"/> pixels apart around a centre.</summary>
    public void Pinch(Vector2 centre, float fromGap, float toGap, float seconds = 0.5f)
    {
        var d = new Vector2(fromGap / 2, 0);
        rt.input.TouchDown(0, centre - d);
        rt.input.TouchDown(1, centre + d);
        Step();
        int frames = Math.Max(2, (int)(seconds / Runtime.FixedDelta));
        for (int i = 1; i <= frames; i++)
        {
            float gap = Mathf.Lerp(fromGap, toGap, i / (float)frames) / 2;
            rt.input.TouchMove(0, centre - new Vector2(gap, 0));
            rt.input.TouchMove(1, centre + new Vector2(gap, 0));
            Step();
        }
        rt.input.TouchUp(0);
        rt.input.TouchUp(1);
        Step();
    }

    // ---- The phone -----------------------------------------------------------------------------

    /// <summary>Shakes the phone: strong alternating acceleration, then rest.</summary>
    public void Shake(float seconds = 1f, float strength = 3f)
    {
        int frames = (int)(seconds / Runtime.FixedDelta);
        for (int i = 0; i < frames; i++)
        {
            float s = (i / 3) % 2 == 0 ? strength : -strength;
            rt.input.acceleration = new Vector3(s, -1 + s * 0.5f, s * 0.3f);
            Step();
        }
        rt.input.acceleration = new Vector3(0, -1, 0);
        Step();
    }

    public void Tilt(Vector3 acceleration) { rt.input.acceleration = acceleration; Step(); }

    public void Turn(DeviceOrientation o)
    {
        rt.input.deviceOrientation = o;
        rt.input.acceleration = o switch
        {
            DeviceOrientation.PortraitUpsideDown => new Vector3(0, 1, 0),
            DeviceOrientation.LandscapeLeft => new Vector3(-1, 0, 0),
            DeviceOrientation.LandscapeRight => new Vector3(1, 0, 0),
            DeviceOrientation.FaceUp => new Vector3(0, 0, -1),
            DeviceOrientation.FaceDown => new Vector3(0, 0, 1),
            _ => new Vector3(0, -1, 0),
        };
        rt.input.gyro.gravity = rt.input.acceleration;
        Step();
    }

    public void Back() { rt.input.PressBack(); Step(); }
    public void Pause() { rt.input.ReportPause(true); Step(); }
    public void Resume() { rt.input.ReportPause(false); Step(); }
}
