using Noggle.Engine;
using Noggle.Game.Platform;

namespace Noggle.Game;

/// <summary>
/// Lives for the whole run: coins, progress, the five level orders, every scene change, the
/// advert services and the back key. Levels are addressed by index (a position in the current
/// language's list, what the player sees and the store records; 0 is the start screen) and by id
/// (the entry at that index, which names the scene "Level" + id).
/// </summary>
public sealed class GameManager : Component
{
    [ThreadStatic] static GameManager _instance;
    /// <summary>The live manager of the running game, or null.</summary>
    public static GameManager instance => Singleton.Live(_instance);

    // Scene-set
    public AutoDestroySelf correctPrefab;
    public AutoDestroySelf wrongPrefab;
    public AudioMixerGroup soundMixer;

    public List<int> currentLanguageLevelList = new();
    public List<int> levels_en = new(), levels_tr = new(), levels_es = new(), levels_pt = new(), levels_de = new();

    int _coins;
    public readonly StringEvent DataChangedEvent = new();
    public int currentLevel;
    int _lastUnlockedLevel;
    public IRewardedAd rewardedAd;
    readonly List<int> milestones = new() { 5, 10, 20, 50, 100 };

    /// <summary>Advert callbacks land here from any thread and run on the game thread.</summary>
    public readonly MainThreadQueue mainThread = new();
    bool passedThisVisit;

    static GamePlatform platform => GamePlatform.current;

    // ---- Properties ----------------------------------------------------------------------------

    public int coins
    {
        get => _coins;
        set
        {
            _coins = value;
            Prefs.SetInt("coins", value);
            DataChangedEvent.Invoke("coins");
        }
    }

    /// <summary>The in-memory value may be lowered by clamping; the stored one only grows.</summary>
    public int lastUnlockedLevel
    {
        get => _lastUnlockedLevel;
        set
        {
            _lastUnlockedLevel = value;
            if (value > Prefs.GetInt("lastUnlockedLevel", 0)) Prefs.SetInt("lastUnlockedLevel", value);
            DataChangedEvent.Invoke("lastUnlockedLevel");
        }
    }

    /// <summary>The id of the level being played.</summary>
    public int currentLevelLocal => currentLanguageLevelList[currentLevel];

    /// <summary>True while a pop-up that takes the back key is open.</summary>
    public static bool hintOrAdPanelOn =>
        ShowHintPanel.isOpened || SkipLevelPanel.isOpened || WatchAdPanel.isOpened || GiftPanel.isOpened || SelectLanguagePanel.isOpened;

    public static DeviceOrientation orientation => Input.deviceOrientation;

    // ---- Lifecycle -----------------------------------------------------------------------------

    protected override void OnCreate()
    {
        if (instance) { Destroy(gameObject); return; }
        _instance = this;
        GameObject.DontDestroyOnLoad(gameObject);

        levels_en = GameData.ReadLevelList("levels_en.json");
        levels_tr = GameData.ReadLevelList("levels_tr.json");
        levels_es = GameData.ReadLevelList("levels_es.json");
        levels_pt = GameData.ReadLevelList("levels_pt.json");
        levels_de = GameData.ReadLevelList("levels_de.json");

        coins = Prefs.GetInt("coins", 50);
        InitLevelList();
        currentLevel = Prefs.GetInt("currentLevel", 0);
        SceneManager.sceneLoaded += OnAnySceneLoaded;
    }

    protected override void Start()
    {
        Application.targetFrameRate = 60;

        platform.adNetwork?.Initialize(platform.settings.adNetworkAppId);
        CreateAndLoadRewardedAd();

        var mediation = platform.mediation;
        if (mediation != null)
        {
            mediation.Init(platform.settings.mediationAppKey);
            mediation.SetNetworkStateTracking(true);
            mediation.RewardedVideoOpened += () => mainThread.Post(RewardedVideoAdOpenedEvent);
            mediation.RewardedVideoClosed += () => mainThread.Post(RewardedVideoAdClosedEvent);
            mediation.RewardedVideoRewarded += () => mainThread.Post(RewardedVideoAdRewardedEvent);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        SceneManager.sceneLoaded -= OnAnySceneLoaded;
    }

    protected override void Update()
    {
        mainThread.RunPending();
        if (Input.backKeyDown && !hintOrAdPanelOn) OnBackKey();
    }

    protected override void OnApplicationPause(bool paused) => platform.mediation?.OnApplicationPause(paused);

    void OnAnySceneLoaded(Scene scene) => passedThisVisit = false;

    // ---- Progress ------------------------------------------------------------------------------

    /// <summary>Points the current list at the language's list and clamps progress to it.</summary>
    public void InitLevelList()
    {
        currentLanguageLevelList = Strings.curLang switch
        {
            Strings.Language.EN => levels_en,
            Strings.Language.TR => levels_tr,
            Strings.Language.ES => levels_es,
            Strings.Language.PT => levels_pt,
            Strings.Language.DE => levels_de,
            _ => currentLanguageLevelList,
        };
        int last = currentLanguageLevelList.Count - 1;
        currentLevel = Math.Min(currentLevel, last);
        lastUnlockedLevel = Prefs.GetInt("lastUnlockedLevel", 1);
        lastUnlockedLevel = Math.Min(lastUnlockedLevel, last);
    }

    public bool IsLevelSkipped(int levelIndex) => Prefs.GetInt("skipped" + levelIndex, 0) == 1;
    void SetLevelSkipped(int levelIndex) => Prefs.SetInt("skipped" + levelIndex, 1);
    void SetLevelNotSkipped(int levelIndex) => Prefs.SetInt("skipped" + levelIndex, 0);

    // ---- Navigation ----------------------------------------------------------------------------

    public void OpenLevel(int levelIndex)
    {
        int index = Math.Max(0, levelIndex);
        currentLevel = index;
        if (lastUnlockedLevel < index) lastUnlockedLevel = index;

        if (index == 0)
        {
            SceneManager.LoadScene("StartScreen");
        }
        else
        {
            int id = currentLanguageLevelList[Math.Min(index, currentLanguageLevelList.Count - 1)];
            string baseName = "Level" + id;
            string localized = baseName + "_" + Strings.Name(Strings.curLang);
            SendLevelEvent("Level_Started");
            SceneManager.LoadScene(SceneManager.Exists(localized) ? localized : baseName);
        }
        SceneManager.sceneLoaded += LevelOpenedThroughShop;
    }

    void LevelOpenedThroughShop(Scene scene)
    {
        SceneManager.sceneLoaded -= LevelOpenedThroughShop;
        if (ShopPanel.shopOpenedShowAd) WatchAdPanel.instance?.Open(WatchAdPanel.Source.c_rewarded_shop_close);
        ShopPanel.shopOpenedShowAd = false;
    }

    public void OpenSettingsPanel() => SceneManager.LoadScene("Settings");
    public void OpenShopPanel() => SceneManager.LoadScene("Shop");
    public void OpenLevelsPanel() => SceneManager.LoadScene("Levels");

    public void OpenRateLevel()
    {
        currentLevel = Constants.rateAfterlevel;
        if (lastUnlockedLevel <= 4) lastUnlockedLevel = Constants.rateAfterlevel;
        SceneManager.LoadScene("LevelRate");
    }

    /// <summary>Records the pass of the current level and shows the level-complete screen; once per visit.</summary>
    public void LevelPassed()
    {
        if (passedThisVisit) return;
        passedThisVisit = true;

        SendLevelEvent("Level_Completed");
        if (milestones.Contains(currentLevel)) platform.analytics?.ConversionEvent("c_level_complete_" + currentLevel);
        SetLevelNotSkipped(currentLevel);
        if (lastUnlockedLevel < currentLevel + 1) lastUnlockedLevel = currentLevel + 1;
        SceneManager.LoadScene("NextLevel");
    }

    /// <summary>Marks the current level skipped and opens the next; the skip pop-up has charged already.</summary>
    public void SkipLevel()
    {
        SetLevelSkipped(currentLevel);
        OpenLevel(currentLevel + 1);
    }

    void SendLevelEvent(string what)
    {
        string lang = Strings.Name(Strings.curLang);
        platform.analytics?.AppEvent(string.Format("{0}_{1}_{2}", what, currentLevel.ToString("000"), lang));
        platform.analytics?.CustomEvent(what + "_" + lang, new Dictionary<string, object> { ["Level"] = currentLevel });
    }

    void OnBackKey()
    {
        string scene = SceneManager.activeSceneName;
        if (scene == "StartScreen") Quit();
        else if (scene != "Levels" && scene.Length > 5 && scene.StartsWith("Level", StringComparison.Ordinal)) OpenLevel(currentLevel - 1);
        else OpenLevel(currentLevel);
    }

    /// <summary>Sends the app to the background; the game keeps running.</summary>
    public static void Quit() => platform.device?.MoveTaskToBack();

    // ---- Coins and adverts ---------------------------------------------------------------------

    public void CoinAdWatched()
    {
        AudioManager.instance?.PlaySound(SoundType.getCouns);
        coins += 25;
    }

    /// <summary>Shows a rewarded video from the first service that has one; the reward comes through <see cref="CoinAdWatched"/>.</summary>
    public void ShowRewarded()
    {
        if (platform.mediation != null && platform.mediation.IsRewardedVideoAvailable()) platform.mediation.ShowRewardedVideo();
        else if (rewardedAd != null && rewardedAd.IsLoaded()) rewardedAd.Show();
    }

    void CreateAndLoadRewardedAd()
    {
        if (platform.adNetwork == null) return;
        rewardedAd = platform.adNetwork.CreateRewardedAd(platform.settings.rewardedAdUnitId);
        rewardedAd.Loaded += () => { };
        rewardedAd.UserEarnedReward += () => mainThread.Post(HandleUserEarnedReward);
        rewardedAd.Closed += () => mainThread.Post(HandleRewardedAdClosed);
        rewardedAd.LoadAd();
    }

    void RewardedVideoAdOpenedEvent() => AudioManager.instance?.MuteMusic(true);
    void RewardedVideoAdClosedEvent() => AudioManager.instance?.MuteMusic(false);
    void RewardedVideoAdRewardedEvent() => CoinAdWatched();
    void HandleUserEarnedReward() => CoinAdWatched();

    void HandleRewardedAdClosed()
    {
        AudioManager.instance?.MuteMusic(false);
        CreateAndLoadRewardedAd();
    }
}
