using Noggle.Engine;

namespace Noggle.Game;

/// <summary>
/// A crying baby. Turn the phone upside down and the tears run back into its eyes; it smiles.
/// </summary>
public sealed class Level19 : Component
{
    public AutoDestroySelf corr;
    /// <summary>The tears picture; it shrinks towards the eyes (its pivot) when the tears run back.</summary>
    public RectTransform gozyasi;
    public Image baby;
    public Sprite babySmiling;
    public AudioClip smileSound;
    public bool gameEnd;

    AudioSource crying;

    protected override void Start() => crying = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (gameEnd || GameManager.orientation != DeviceOrientation.PortraitUpsideDown) return;
        gameEnd = true;
        RunTearsBack();
    }

    // Its own method: the tween's closure would otherwise be allocated on every Update's entry.
    void RunTearsBack()
    {
        var tears = gozyasi.GetComponent<RawImage>();
        float height = gozyasi.size.y;
        Tweens.Value(1, 0, 3, f =>
            {
                gozyasi.size = new Vector2(gozyasi.size.x, height * f);
                var uv = tears.uvRect;
                tears.uvRect = new Rect(0, uv.y, uv.width, f);
            })
            .SetLink(this)
            .OnComplete(Smile);
    }

    void Smile()
    {
        baby.sprite = babySmiling;
        if (crying)
        {
            crying.Stop();
            crying.loop = false;
            crying.clip = smileSound;
            crying.Play();
        }
        Instantiate(corr, transform.position, transform).WinOnDestroyed();
    }
}
