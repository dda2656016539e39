namespace Noggle.GameBench;

// What the benchmark measures, as written to its JSON file. Times in milliseconds, memory in MB.

/// <summary>One scene: its switch times, its steady frames, and what it draws.</summary>
public sealed class SceneResult
{
    public string name;
    /// <summary>Request to the first frame shown, with empty texture and label caches; split into the game's step (the build) and the drawing (rasterising included).</summary>
    public double coldLoadMs, coldBuildMs, coldDrawMs;
    /// <summary>The same with the scene's textures still cached (median of a few reloads).</summary>
    public double warmLoadMs;
    public double updateMedianMs, updateP99Ms, drawMedianMs, drawP99Ms;
    /// <summary>Update plus draw per frame: our work on the CPU.</summary>
    public double frameMedianMs, frameP99Ms;
    /// <summary>The buffer swap, where the software GL driver rasterises the frame.</summary>
    public double presentMedianMs, presentP99Ms;
    public double updateBytesPerFrame, drawBytesPerFrame;
    public int framesAllocating, frames;
    public int pictures, fills, labels, outlinedLabels, dots, textures;
    /// <summary>Quads sent to the GPU in a steady frame (eight more for each outlined label).</summary>
    public int quads;
    /// <summary>Set when the scene moved on to another by itself during the measurement.</summary>
    public string movedTo;
}

/// <summary>Every scene in one process: the scenes, and the memory over two passes.</summary>
public sealed class SceneRunResult
{
    public List<SceneResult> scenes = new();
    public double peakRssMb, rssAfterFirstPassMb, rssAfterSecondPassMb, managedAfterFirstPassMb, managedAfterSecondPassMb;
    public int windowWidth, windowHeight;
    public string glRenderer;
    public List<string> log = new();
    /// <summary>What the heaviest scene draws, for the bare baseline to draw the same.</summary>
    public SceneShape heaviest;
}

/// <summary>A steady frame's drawing in window pixels: quads with their texture, labels with their text.</summary>
public sealed class SceneShape
{
    public string scene;
    public int windowWidth, windowHeight;
    public List<ShapeItem> items = new();
    /// <summary>Pixel width and height of each distinct texture the pictures use.</summary>
    public List<int[]> textureSizes = new();
}

public sealed class ShapeItem
{
    /// <summary>"picture", "fill", "label" or "dot".</summary>
    public string kind;
    public float x, y, width, height;
    public int texture = -1;
    public string text;
    public float fontPixels;
}

/// <summary>The bare raylib program drawing the heaviest scene's quads and labels.</summary>
public sealed class BaselineResult
{
    public int quads, labels, textures, frames;
    public double drawMedianMs, drawP99Ms, presentMedianMs, presentP99Ms, totalMedianMs;
}

public sealed class ColdStartResult
{
    public List<double> runsMs = new();
    public double medianMs;
}

public sealed class Goal
{
    public string what, target, measured;
    public bool met;
}

public sealed class BenchReport
{
    public string date, commit, machine, runtime, glRenderer;
    public ColdStartResult coldStart;
    public SceneRunResult sceneRun;
    public BaselineResult baseline;
    /// <summary>Our frame (update, draw and swap) over the baseline's (draw and swap), on the heaviest scene.</summary>
    public double overheadRatio, drawOverheadRatio;
    public List<Goal> goals = new();
}
