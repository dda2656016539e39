using Noggle.Engine;

namespace Noggle.Game;

/// <summary>The coin counter: shows the manager's coins and follows every change in the frame it happens.</summary>
public sealed class CoinsPanel : Component
{
    // Scene-set
    public Text coinsTextField;

    GameManager listeningTo;

    protected override void Start()
    {
        listeningTo = GameManager.instance;
        Show();
        listeningTo.DataChangedEvent.AddListener(OnDataChanged);
    }

    protected override void OnDestroy() => listeningTo?.DataChangedEvent.RemoveListener(OnDataChanged);

    void OnDataChanged(string name)
    {
        if (name == "coins") Show();
    }

    void Show() => coinsTextField.text = GameManager.instance.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
