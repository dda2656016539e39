namespace Noggle.Game;

/// <summary>Tuning values shared by the screens and the feedback marks.</summary>
public static class Constants
{
    /// <summary>Life in seconds of a mark that takes its time from here.</summary>
    public const float wrongIconStayDur = 1.0f;
    /// <summary>Overshoot of the pop-up slide easing.</summary>
    public const float tweenElasticOvershoot = 1.05f;
    /// <summary>Seconds a pop-up takes to slide in or out (the gift takes 0.5).</summary>
    public const float popSpeed = 0.3f;
    /// <summary>The level index that the rate screen takes in the sequence.</summary>
    public const int rateAfterlevel = 5;
}
