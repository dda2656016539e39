using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// One flying apple of level 7. It moves along its vertical axis at <see cref="speed"/> pixels a
/// second (negative falls), after the frame's other updates; a press raises <see cref="Clicked"/>
/// and removes it. An apple nobody taps flies off the screen and stays until the scene ends.
/// </summary>
public sealed class Level7_Apple : Component
{
    public readonly GameEvent Clicked = new();
    public float speed;
    /// <summary>
    /// Scales the drawn speed of 1000 to 1099 px/s. At full speed an apple crosses the play area in
    /// about 1.4 s, too short to judge its direction and tap it; the level scene slows it down.
    /// </summary>
    public float speedScale = 1;
    public RectTransform rt;

    protected override void OnCreate() => rt = rectTransform;

    public Level7_Apple Init(bool falling)
    {
        speed = (falling ? -1 : 1) * Rng.Range(1000, 1100) * speedScale;
        GetComponent<ButtonExtended>().onPress.AddListener(() =>
        {
            Clicked.Invoke();
            Destroy(gameObject);
        });
        return this;
    }

    public Level7_Apple OnClicked(Action action)
    {
        Clicked.AddListener(action);
        return this;
    }

    protected override void LateUpdate() =>
        rt.anchoredPosition += new Vector2(0, speed * Time.deltaTime);
}
