/*
 * Checks that AppPause counts named reasons, so that overlapping ones reach components as one
 * pause and one resume, delivered when the Runtime steps.
 */
using Noggle.Desktop.Window;
using Noggle.Engine;

public class AppPauseTests
{
    sealed class Listener : Component
    {
        public readonly List<bool> heard = new();
        protected override void OnApplicationPause(bool paused) => heard.Add(paused);
    }

    [Fact]
    public void OverlappingReasonsPauseOnceAndResumeWhenTheLastEnds()
    {
        var rt = new Runtime();
        var listener = new GameObject("L").AddComponent<Listener>();
        var pause = new AppPause(rt.input);

        pause.Hold("advert");
        Assert.True(pause.pauseToDeliver);
        pause.Hold("focus");
        rt.Step();
        pause.Release("advert");
        rt.Step();
        Assert.True(rt.paused);
        pause.Release("focus");
        // Releasing a reason that is no longer held must do nothing; the listener still hears a
        // single resume.
        pause.Release("focus");
        rt.Step();

        Assert.Equal(new[] { true, false }, listener.heard);
        Assert.False(pause.paused);
    }
}
