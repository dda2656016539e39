/*
 * Plays level 8 by dragging the Ear, Nose and Eye onto their places on a face. While a part is
 * held near its place only its child picture snaps there, and letting go moves the part itself.
 * The level is solved when all three have been released on their own places. The tests compare
 * world positions, read Level8's snap flag, and count completion events to catch a level that
 * passes twice.
 */
using Noggle.Engine;

namespace Noggle.Game.Tests;

public class Level8Tests
{
    static GameHarness Open(string lang = null)
    {
        var game = GameHarness.WithLevels(new[] { 0, 8, 999 }, lang);
        game.OpenLevelId(8);
        return game;
    }

    /// <summary>
    /// Matches by prefix, so completion events are counted whatever follows it. A level passed
    /// twice would give 2.
    /// </summary>
    static int Completions(GameHarness game) => game.platform.analytics.appEvents.Count(e => e.StartsWith("Level_Completed_"));
    /// <summary>
    /// The conversion to Vector2 drops z, so positions at different depths can still compare equal.
    /// </summary>
    static Vector2 At(GameHarness game, string name) => game.Find(name).transform.position;

    [Fact]
    public void PuttingTheEarTheNoseAndTheEyeOnTheFaceSolvesIt()
    {
        using var game = Open();
        game.Drag("Ear", "EarPlace");
        game.Drag("Nose", "NosePlace");
        game.Drag("Eye", "EyePlace");
        Assert.True(game.WaitUntilPassed());

        foreach (var (part, place) in new[] { ("Ear", "EarPlace"), ("Nose", "NosePlace"), ("Eye", "EyePlace") })
        {
            Assert.Equal(At(game, place), At(game, part));
            // Solving the level switches dragging off, so a finished face cannot be pulled apart.
            // In an unsolved level the component stays enabled.
            Assert.False(game.Find(part).GetComponent<DraggableItem>().enabled);
        }
        Assert.Equal(1, Completions(game));
    }

    [Fact]
    public void WhileHeldThePictureSitsOnItsPlaceAndAReleaseLeavesThePartThere()
    {
        using var game = Open();
        var ear = game.Find("Ear");
        // The picture is the part's first child and moves separately from it, which is why both
        // positions are checked below.
        var picture = ear.transform.GetChild(0);
        var place = At(game, "EarPlace");
        // An offset of (40, -30) is 50 from the place: near enough to snap, yet far enough to tell
        // the part's position from the picture's.
        var near = place + new Vector2(40, -30);

        game.DragTo(ear, near, release: false);
        Assert.Equal(near, (Vector2)ear.transform.position);   // the part follows the finger
        Assert.Equal(place, (Vector2)picture.position);         // its picture is on the place
        Assert.True(Level8.instance.kulakSnapped);

        game.Release();
        Assert.Equal(place, (Vector2)ear.transform.position);
        // The part has moved from the offset to the place and the picture's own shift is back to
        // zero, so the picture stays where it was seen.
        Assert.Equal(Vector3.zero, picture.localPosition);

        // Picked up again and taken away, the picture comes back onto the part.
        game.DragTo(ear, place + new Vector2(-500, -400));
        Assert.False(Level8.instance.kulakSnapped);
        Assert.Equal(Vector3.zero, picture.localPosition);
    }

    [Fact]
    public void APartOnAnotherPartsPlaceOrDraggedAcrossItsOwnDoesNotCount()
    {
        using var game = Open();
        // The other two parts go on first, so the ear alone is missing and wrongly accepting it
        // would pass the level.
        game.Drag("Nose", "NosePlace");
        game.Drag("Eye", "EyePlace");
        var ear = game.Find("Ear");

        // Across its place and on, without letting go there.
        var from = GameHarness.ScreenPoint(ear);
        var place = At(game, "EarPlace");
        game.DragTo(ear, place, release: false);
        Assert.True(Level8.instance.kulakSnapped);
        // The finger was never lifted over the place, so passing across it must clear the flag
        // again.
        game.DragTo(ear, place + new Vector2(-380, 60));
        Assert.False(Level8.instance.kulakSnapped);

        // Onto the nose's place.
        game.Drag(ear, game.Find("NosePlace"));
        Assert.Equal(Vector3.zero, ear.transform.GetChild(0).localPosition);
        Assert.False(Level8.instance.kulakSnapped);
        Assert.False(game.WaitUntilPassed(2));
        Assert.True(ear.GetComponent<DraggableItem>().enabled);
        // The ear has not gone back to where it started, although it was let go on a wrong place.
        Assert.NotEqual(from, GameHarness.ScreenPoint(ear));
    }

    [Fact]
    public void SeveralChecksFindingTheFaceWholePassItOnce()
    {
        using var game = Open();
        game.Drag("Ear", "EarPlace", 0.1f);
        game.Drag("Nose", "NosePlace", 0.1f);
        // The eye goes on, off and on again within half a second: three checks, two of which see a whole face.
        var eye = game.Find("Eye");
        var place = At(game, "EyePlace");
        game.DragTo(eye, place, 0.1f, release: false);
        game.DragTo(eye, place + new Vector2(0, -300), 0.05f, release: false);
        // The finger jumps back in a single move, so the eye is whole again before the earlier
        // checks have all run.
        game.MoveFinger(place);
        game.Release();
        // The wait lets the pending checks finish. One AutoDestroySelf object then means the
        // second successful check added no mark of its own.
        game.Wait(0.6f);
        Assert.Equal(1, game.Count<AutoDestroySelf>());
        Assert.Equal(new Vector2(540, 810), (Vector2)game.Component<AutoDestroySelf>().transform.position);   // over the face
        Assert.True(game.WaitUntilPassed());
        // A second pass could arrive later than the first, so the events are counted after another
        // second.
        game.Wait(1);
        Assert.Equal(1, Completions(game));
    }

    [Theory]
    [InlineData("EN", 81)]
    [InlineData("TR", 82)]
    public void RandomPlayThrowsNothing(string lang, int seed)
    {
        using var game = Open(lang);
        Monkey.Play(game, 30, seed);
    }
}
