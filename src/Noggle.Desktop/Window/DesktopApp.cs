/*
 * Runs the program from start-up to shutdown: Run prepares the data folder, calls Open, then stays
 * in Loop until the window closes or AfterDrawing asks to stop, and Dispose saves the window's
 * place and frees what was made. A frame has two halves: Update reads the window, keys and mouse,
 * then moves the overlays, steps the game and feeds the sound; DrawFrame paints the result, and
 * the caller ends it with EndDrawing. AppPause links the parts: overlays and WatchWindow hold
 * reasons in it, and StepGame obeys it. Open must return true before Update is called, since it
 * makes the sound output last.
 */
using System.Diagnostics;
using Noggle.Desktop.Art;
using Noggle.Desktop.Audio;
using Noggle.Desktop.Phone;
using Noggle.Desktop.Rendering;
using Noggle.Desktop.Services;
using Noggle.Engine;
using Noggle.Game;
using Noggle.Game.Art;
using Noggle.Game.Platform;
using Noggle.Game.Sounds;
using Raylib_cs;

namespace Noggle.Desktop.Window;

/// <summary>
/// The program: one window showing the phone, the game stepped at a fixed 1/60 s from real time, drawn once
/// per displayed frame, with the mouse and keys standing in for the phone's touch screen and sensors.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    public const string Title = "Noggle";
    static readonly Noggle.Engine.Color border = Noggle.Engine.Color.Hex("#2E2E3E");

    readonly CommandLine options;
    readonly string dataFolder;
    readonly Action<string> log;
    readonly DateTime startedAt;

    Runtime rt;
    AppPause pause;
    DeviceMotion motion;
    MouseFingers fingers;
    DeviceBar bar;
    HelpOverlay help;
    AdvertOverlay advert;
    ShareSheet share;
    Notices notices;
    LinkOpener links;
    SpriteRasterizer sprites;
    TextRasterizer text;
    TextureCache textures;
    TextCache labels;
    Renderer renderer;
    Painter painter;
    readonly SceneWalker walker = new();
    readonly FrameClock clock = new();
    SoundOutput sound;

    /// <summary>
    /// The last two remember earlier frames: everFocused stays true once the window has had focus,
    /// and overlayWasOpen lets Mouse spot the frame in which an overlay appears.
    /// </summary>
    bool fullscreen, everFocused, overlayWasOpen;
    int framesDrawn;
    /// <summary>
    /// A firstFrameAt below zero means no frame has been drawn yet; afterwards it holds seconds
    /// since the process started.
    /// </summary>
    double lastTime, firstFrameAt = -1;
    string lastStepError;

    internal DesktopApp(CommandLine options, string dataFolder, Action<string> log, DateTime startedAt)
    {
        this.options = options;
        this.dataFolder = dataFolder;
        this.log = log;
        this.startedAt = startedAt;
    }

    /// <summary>Runs the game until the window closes (or the command line's frames or screenshot are done); the exit code.</summary>
    // What the game benchmark reads between frames.
    internal Runtime runtime => rt;
    internal SceneWalker sceneWalker => walker;
    internal TextureCache textureCache => textures;
    internal TextCache labelCache => labels;

    /// <summary>
    /// The exit code is 1 when the data folder cannot be created, 2 when Open refuses the requested
    /// level or scene, and 0 after a normal run.
    /// </summary>
    public static int Run(CommandLine options, DateTime processStartedAt)
    {
        static void Log(string line) => Console.Error.WriteLine("noggle: " + line);
        string folder = DataFolder.Resolve(options.dataDir);
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"noggle: cannot use the data folder {folder}: {e.Message}");
            return 1;
        }
        // The using also disposes the app when Open returns false, so Dispose has to cope with
        // fields that were never set.
        using var app = new DesktopApp(options, folder, Log, processStartedAt);
        if (!app.Open()) return 2;
        app.Loop();
        return 0;
    }

    // ---- Start-up ------------------------------------------------------------------------------

    /// <summary>False when the level or scene asked for on the command line cannot be opened.</summary>
    internal bool Open()
    {
        // What needs no window is made on worker threads while the window opens: the music and the sounds,
        // the settings and the preferences, the fonts (fontconfig is asked in processes of its own) and Skia.
        GameSounds.Prepare();
        var files = Task.Run(() => (DesktopSettings.Load(dataFolder, log), new PreferencesStore(Path.Combine(dataFolder, "prefs.json"), log)));
        _ = Task.Run(() => FontLocator.emojiFontFile);   // looked up beside the text font, not after it
        var rasterizers = Task.Run(() => (new SpriteRasterizer(), new TextRasterizer()));

        OpenWindow();

        // Waits for the worker's result and rethrows its exception, if any. The runtime below
        // needs the store, so start-up cannot go on without it.
        var (settings, store) = files.GetAwaiter().GetResult();
        // The language is stored as its position in CommandLine.Languages, before the runtime gets
        // the store and the game boots.
        if (options.lang != null) store.SetInt("lang", Array.IndexOf(CommandLine.Languages, options.lang));
        (sprites, text) = rasterizers.GetAwaiter().GetResult();
        textures = new TextureCache(sprites, log);
        labels = new TextCache(text);
        renderer = new Renderer(textures, labels);
        painter = new Painter(labels);

        rt = new Runtime(store, new PackagedFiles(NoggleGame.DataFolder)) { log = log };
        // The pause reports through the runtime's input, so it is made after the runtime and
        // before the overlays that hold it.
        pause = new AppPause(rt.input);
        motion = new DeviceMotion();
        fingers = new MouseFingers(rt.input);
        help = new HelpOverlay();
        advert = new AdvertOverlay(pause);
        share = new ShareSheet(pause, Raylib.SetClipboardText);
        notices = new Notices();
        bar = new DeviceBar(motion, Back, help.Toggle);

        var adverts = new AdvertSimulator(advert, settings);
        links = new LinkOpener(Raylib.SetClipboardText, notices.Show);
        var platform = new GamePlatform
        {
            mediation = adverts,
            adNetwork = adverts,
            analytics = new AnalyticsLog(dataFolder, log),
            device = new DesktopDevice(DeviceInfo.OfThisMachine(), links, share, Raylib.MinimizeWindow),
            settings = settings.ToGameSettings(),
        };
        // Puts the device's starting position into the input before Boot, with zero time passed,
        // so the game does not start on unset values.
        motion.Apply(rt.input, 0);
        NoggleGame.Boot(rt, platform);
        // A finger pinned in one scene does not follow the player into the next.
        SceneManager.sceneLoaded += _ => fingers.LiftPins();
        // Comes after Boot, which has to run before there is a game to open a level in. With no
        // GameManager instance the request is passed over silently.
        if (options.level is int level)
        {
            try { GameManager.instance?.OpenLevel(level); }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine($"noggle: level {level} cannot be opened: {e.Message}");
                return false;
            }
        }
        if (options.scene != null)
        {
            try { SceneOpener.Open(options.scene); }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine($"noggle: {e.Message}");
                return false;
            }
        }

        sound = SoundOutput.Open(log);
        // Taken at the very end, so the time spent starting up is not counted as part of the first
        // frame.
        lastTime = Raylib.GetTime();
        return true;
    }

    void OpenWindow()
    {
        var saved = WindowState.Load(dataFolder);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        // The monitor can only be measured once a window exists, so without a saved state the
        // window opens at 540 × 960 and is resized below.
        var (w, h) = saved != null ? (saved.width, saved.height) : (540, 960);
        Raylib.InitWindow(w, h, Title);
        Raylib.SetExitKey(KeyboardKey.Null);   // Escape is the phone's back key
        Raylib.SetWindowMinSize(270, 520);
        Raylib.SetTargetFPS(60);

        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (saved == null)
        {
            var (fw, fh) = Letterbox.FirstWindowSize(mw, mh);
            if (fw != w || fh != h) Raylib.SetWindowSize(fw, fh);
            // Centres the window, but only when the monitor reports a size. The Math.Max keeps the
            // top left corner on the screen if the window is larger than the monitor.
            if (mw > 0 && mh > 0) Raylib.SetWindowPosition(Math.Max(0, (mw - fw) / 2), Math.Max(0, (mh - fh) / 2));
        }
        else
        {
            // A saved place is used only if it is not negative and leaves at least a 40 pixel
            // strip on the monitor: at 1920 wide, x = 1879 is accepted and 1880 is not. SaveWindow
            // writes -1 when it knows no place, which ends up here as "leave it".
            if (saved.x >= 0 && saved.y >= 0 && (mw <= 0 || (saved.x < mw - 40 && saved.y < mh - 40))) Raylib.SetWindowPosition(saved.x, saved.y);
            // The fullscreen field starts false, so one toggle makes both it and the window agree
            // with the saved state.
            if (saved.fullscreen) ToggleFullscreen();
        }
        // With culling off, a quad whose corners run the other way round, as a mirrored one's do,
        // is still drawn.
        Rlgl.DisableBackfaceCulling();
    }

    // ---- The frame -----------------------------------------------------------------------------

    void Loop()
    {
        while (!Raylib.WindowShouldClose())
        {
            double now = Raylib.GetTime();
            // A stall counts as at most a quarter of a second, which limits how far overlays,
            // notices and held tilt keys jump. The game's steps have their own, tighter limit in
            // FrameClock.
            float dt = (float)Math.Min(0.25, now - lastTime);
            lastTime = now;
            var box = Update(dt, now);
            bool done = DrawFrame(box);
            // The frame is ended before the loop breaks, so BeginDrawing has its match on the last
            // frame too. This call also swaps the buffers, polls the input for the next frame and
            // waits to keep the target rate.
            Raylib.EndDrawing();
            if (done) break;
        }
    }

    /// <summary>
    /// The first half of a frame: the window, the mouse and keys, the overlays, the game's steps and the sound.
    /// The steps are those owed to real time, or exactly <paramref name="steps"/> (the benchmark's fixed frames).
    /// </summary>
    internal Letterbox Update(float dt, double now, int? steps = null)
    {
        // The order below matters: the bar is laid out before Mouse tests clicks against it, pause
        // reasons from the window, keys and clicks are settled before StepGame reads them, and the
        // sound is pumped after the steps that may have asked for it.
        var box = new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bar.Layout(box.bar);
        WatchWindow();
        Keys(dt);
        Mouse(box, now);
        UpdateOverlays(dt);
        StepGame(dt, steps);
        sound.SetPaused(pause.paused);
        sound.Pump(rt.audio);
        return box;
    }

    /// <summary>The second half: draws the frame up to the buffer swap (the caller's EndDrawing); true when the program should end.</summary>
    internal bool DrawFrame(in Letterbox box)
    {
        Raylib.BeginDrawing();
        Draw(box);
        return AfterDrawing();
    }

    void WatchWindow()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
        // A window that never had focus (a virtual display without a window manager) is not paused for it.
        bool focused = Raylib.IsWindowFocused();
        everFocused |= focused;
        bool away = everFocused && !focused;
        // Tested before Set adds the reason, so the fingers are lifted once, in the frame where
        // focus is lost, and not again while the window stays away.
        if (away && !pause.why.Contains("focus")) fingers.LiftAll();
        // Focus and minimising are separate reasons, so restoring the window does not resume the
        // game while focus or an overlay still holds it.
        pause.Set("focus", away);
        pause.Set("minimised", Raylib.IsWindowMinimized());
    }

    void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        fullscreen = !fullscreen;
    }

    static readonly KeyboardKey[] numberKeys = { KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four, KeyboardKey.Five, KeyboardKey.Six };

    void Keys(float dt)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F1)) help.Toggle();
        if (Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Backspace)) Back();
        if (Raylib.IsKeyPressed(KeyboardKey.S)) motion.Shake();
        if (Raylib.IsKeyPressed(KeyboardKey.T)) motion.Level();
        if (Raylib.IsKeyPressed(KeyboardKey.C)) fingers.LiftPins();
        if (Raylib.IsKeyPressed(KeyboardKey.Q)) motion.TurnQuarter(clockwise: false);
        if (Raylib.IsKeyPressed(KeyboardKey.E)) motion.TurnQuarter(clockwise: true);
        // Relies on the keypad codes being consecutive, so Kp1 + i is the keypad twin of
        // numberKeys[i], and on Orientations having an entry for each of the six keys.
        for (int i = 0; i < numberKeys.Length; i++)
            if (Raylib.IsKeyPressed(numberKeys[i]) || Raylib.IsKeyPressed(KeyboardKey.Kp1 + i)) motion.Turn(DeviceMotion.Orientations[i]);

        const float degreesPerSecond = 90;
        float dp = 0, dr = 0;
        if (Raylib.IsKeyDown(KeyboardKey.Up)) dp += 1;
        if (Raylib.IsKeyDown(KeyboardKey.Down)) dp -= 1;
        if (Raylib.IsKeyDown(KeyboardKey.Right)) dr += 1;
        if (Raylib.IsKeyDown(KeyboardKey.Left)) dr -= 1;
        // Tilting follows real time, not frames: a key held for a 1/60 s frame turns 90 / 60 = 1.5
        // degrees. Opposite keys cancel out.
        if (dp != 0 || dr != 0) motion.Tilt(dp * degreesPerSecond * dt, dr * degreesPerSecond * dt);
    }

    /// <summary>The back key: the top overlay takes it first, as a pop-up does on the phone.</summary>
    void Back()
    {
        var top = TopOverlay();
        if (top != null) top.Back();
        else rt.input.PressBack();
    }

    /// <summary>
    /// The reverse of the order in which Draw paints them, so the overlay seen on top is the one
    /// that gets the click and the back key. Change both together.
    /// </summary>
    Overlay TopOverlay() => help.isOpen ? help : share.isOpen ? share : advert.isOpen ? advert : null;

    void Mouse(in Letterbox box, double now)
    {
        var m = Raylib.GetMousePosition();
        float mx = m.X, my = m.Y;
        var top = TopOverlay();
        // A touch begun in the game would otherwise stay down behind an overlay that has just
        // opened. One overlay taking over from another does not count as opening.
        if (top != null && !overlayWasOpen) fingers.LiftAll();
        overlayWasOpen = top != null;
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);

        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            // The bar is tried first, so it works while an overlay is open. Overlays get virtual
            // pixels with y down, the game gets y up from ToVirtual: at scale 0.5 with the phone's
            // top at 0, a click at window y 400 is 800 for an overlay and 1120 for the game.
            if (bar.Contains(mx, my)) bar.Press(mx, my, rightButton: false);
            else if (top != null) { if (box.InPhone(mx, my)) top.Click((mx - box.phone.x) / box.scale, (my - box.phone.y) / box.scale); }
            else if (box.InPhone(mx, my)) fingers.LeftDown(box.ToVirtual(mx, my), shift);
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            // A drag begun on the bar stays with the bar even when the pointer leaves it. The
            // finger is moved only when the mouse moved.
            if (bar.dragging) bar.Drag(mx, my);
            else if (fingers.leftHeld && Raylib.GetMouseDelta() != System.Numerics.Vector2.Zero) fingers.LeftMove(box.ToVirtual(mx, my));
        }
        // Both are told of the release wherever the pointer is by then, so a drag or touch that
        // ends outside its area still ends.
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            bar.Release();
            fingers.LeftUp();
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
        {
            if (bar.Contains(mx, my)) bar.Press(mx, my, rightButton: true);
            else if (top == null && box.InPhone(mx, my)) fingers.RightClick(box.ToVirtual(mx, my));
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Middle)) fingers.LiftPins();

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0 && shift && top == null && box.InPhone(mx, my)) fingers.Wheel(box.ToVirtual(mx, my), wheel, now);
        fingers.Tick(now);
    }

    void UpdateOverlays(float dt)
    {
        advert.Update(dt);
        share.Update(dt);
        help.Update(dt);
        // Runs before the notices are updated, so a failed link's notice is already in the list
        // when they age and are drawn this frame.
        links.Update();
        notices.Update(dt);
        bar.Update(dt);
    }

    void StepGame(float dt, int? fixedSteps)
    {
        // Exactly one step runs here, whatever the clock or fixedSteps say. Delivered clears the
        // flag, so the next frame falls through to the paused test.
        if (pause.pauseToDeliver)
        {
            // One more step, so the game hears of the pause before it stops.
            Step();
            pause.Delivered();
            clock.Reset();
            return;
        }
        // Dropping the owed time each paused frame means the game goes on from where it stopped,
        // with no leftover part of a step.
        if (pause.paused) { clock.Reset(); return; }
        int steps = fixedSteps ?? clock.Advance(dt);
        for (int i = 0; i < steps; i++) Step();
    }

    void Step()
    {
        // Applied for each step with the step's own length, so a frame that runs three steps moves
        // the sensors three times 1/60 s.
        motion.Apply(rt.input, FrameClock.Step);
        try { rt.Step(FrameClock.Step); }
        catch (Exception e)
        {
            // As on the phone, a fault in one frame of the game is reported and play goes on.
            string what = e.ToString();
            // A fault that repeats in frame after frame is logged once. The memory is not cleared
            // by a good step, so the same fault is logged again only after a different one.
            if (what != lastStepError) log("The game failed in a frame: " + what);
            lastStepError = what;
        }
    }

    void Draw(in Letterbox box)
    {
        // The blend mode set next expects colours already multiplied by their alpha, so the border
        // colour is converted as well.
        Raylib.ClearBackground(Gpu.Premultiplied(border));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        renderer.Draw(walker.Walk(rt), walker.background, box);

        var p = box.phone;
        // Clips the overlays to the phone, so parts that reach past the screen, like the bottom of
        // the share card, do not spill over the device bar.
        Raylib.BeginScissorMode((int)MathF.Floor(p.x), (int)MathF.Floor(p.y), (int)MathF.Ceiling(p.width), (int)MathF.Ceiling(p.height));
        painter.Place(p.x, p.y, box.scale);
        FingerMarks.Draw(painter, fingers);
        if (advert.isOpen) advert.Draw(painter);
        if (share.isOpen) share.Draw(painter);
        if (help.isOpen) help.Draw(painter);
        // Sets the origin and scale afresh, so the notices do not depend on what an overlay's Draw
        // did to the painter.
        painter.Place(p.x, p.y, box.scale);
        notices.Draw(painter);
        // Sends the queued shapes to the GPU while the clipping still applies to them.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();

        var m = Raylib.GetMousePosition();
        // Drawn after the clipping ends, because the bar lies below the phone's rectangle.
        bar.Draw(painter, m.X, m.Y);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        textures.EndFrame();
        labels.EndFrame();
    }

    /// <summary>Screenshot, timing and the frame limit; true when the program should end.</summary>
    bool AfterDrawing()
    {
        framesDrawn++;
        double seconds = (DateTime.Now - startedAt).TotalSeconds;
        if (firstFrameAt < 0)
        {
            firstFrameAt = seconds;
            _ = Task.Run(sprites.WarmUp);   // the start screen shows no SVG; the first level does
            if (options.timing) Console.WriteLine($"first frame drawn {seconds * 1000:0} ms after the process started");
        }
        if (options.timing && framesDrawn == 120)
        {
            using var self = Process.GetCurrentProcess();
            Console.WriteLine($"memory with the start screen up: {self.WorkingSet64 / (1 << 20)} MB resident, {GC.GetTotalMemory(false) / (1 << 20)} MB managed heap");
        }
        // The delay counts from the first drawn frame, not from process start, so a slow start
        // does not shorten it. This runs before EndDrawing, while the finished frame is still in
        // the back buffer.
        if (options.screenshot != null && seconds - firstFrameAt >= options.screenshotAfter)
        {
            Screenshot.Save(options.screenshot, log);
            return true;
        }
        // The frame just drawn is already counted, so a limit of 1 ends the program after one
        // frame. Without a limit this is false.
        return options.frames is int n && framesDrawn >= n;
    }

    public void Dispose()
    {
        // Covers a window that never opened and a second call, since CloseWindow below makes this
        // test fail.
        if (!Raylib.IsWindowReady()) return;
        // The place is read while the window still exists. The caches go before CloseWindow, which
        // takes the graphics context with it, and before the rasterizers they were built on.
        SaveWindow();
        sound?.Dispose();
        textures?.Dispose();
        labels?.Dispose();
        sprites?.Dispose();
        text?.Dispose();
        Raylib.CloseWindow();
    }

    void SaveWindow()
    {
        var state = new WindowState { fullscreen = fullscreen };
        if (fullscreen)
        {
            // In fullscreen the current size is the monitor's, so the last windowed bounds are
            // carried over from the saved file. If there is none, the default size is written with
            // -1 for an unknown place.
            var old = WindowState.Load(dataFolder);
            (state.width, state.height, state.x, state.y) = old != null ? (old.width, old.height, old.x, old.y) : (540, 960, -1, -1);
        }
        else
        {
            var pos = Raylib.GetWindowPosition();
            (state.width, state.height, state.x, state.y) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)pos.X, (int)pos.Y);
        }
        state.Save(dataFolder, log);
    }
}
