using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The game's level map: unlocks the level buttons from their flags, starts the picked level, shows the avatar.</summary>
public class selectionManager : Behaviour
{
    /// <summary>Map number of the level being played; the end of a level unlocks the next number.</summary>
    public static int gameplayNumber { get => GameProgress.PlayingMapNumber; set => GameProgress.PlayingMapNumber = value; }
    /// <summary>The picked number again, set 4 s after the pick.</summary>
    public static int _currentLevelNo;

    public SceneObject[] gameplays = Array.Empty<SceneObject>();
    public string[] names = Array.Empty<string>();
    public SceneObject[] scene = Array.Empty<SceneObject>();
    public string[] SceansName = Array.Empty<string>();
    public List<string> SceansNamelist = new();
    public int lastUnlockedLevel;
    public Sprite Avatar_Sprite;
    public SceneObject SelectYourAvatar;
    public Sprite[] Avatars = Array.Empty<Sprite>();
    public List<SceneObject> _Pointers = new();
    public int z;

    // A pick is taken once: taps while a level is loading are ignored.
    private bool loading;

    protected override void Start()
    {
        gameplayNumber = 0;
        unlockGameplay();
        OutsideServices.ShowBanner();
    }

    /// <summary>The end of a level: marks the map entry after the one being played as unlocked (numbers up to 28).</summary>
    public static void UnlockNextGameplay() => GameProgress.UnlockNext();

    public void unlockGameplay()
    {
        OutsideServices.ResetRewardedUnlock();
        for (int i = 0; i < gameplays.Length; i++)
        {
            if (!GameProgress.IsUnlocked(i)) continue;
            var g = gameplays[i];
            var b = g.GetComponent<Button>();
            if (b != null) b.Interactable = true;
            var first = g.Transform.ChildCount > 0 ? g.Transform.GetChild(0).GetComponent<Button>() : null;
            if (first != null) first.Interactable = true;
            lastUnlockedLevel++;
        }
    }

    public void loadScene(int levelNo) => Pick(playScene(levelNo));

    public void loadScene_0(int levelNo) => Pick(playScene(levelNo));

    public void LoadLevel(int LevelNo) => Pick(_LoadLevel(LevelNo));

    public void LoadScene_Brumwick(string Name) => Pick(playScene_Brumwick(Name));

    private void Pick(IEnumerator routine)
    {
        if (loading) return;
        loading = true;
        StartCoroutine(routine);
    }

    private static void LeaveStart()
    {
        SoundControlPanel.Instance?.ButtontapSound();
        OutsideServices.OpenLoading(null, false, true);
        OutsideServices.HideBanner();
    }

    private IEnumerator playScene(int levelNo)
    {
        gameplayNumber = levelNo;
        LeaveStart();
        yield return new WaitSeconds(2f);
        OutsideServices.ShowInterstitial();
        yield return new WaitSeconds(2f);
        _currentLevelNo = levelNo;
        yield return new WaitSeconds(2f);
        OutsideServices.ShowBanner();
        Log.Info((levelNo - 6).ToString(CultureInfo.InvariantCulture));
        var (sceneName, kestraneLevel) = Route(levelNo, names);
        if (kestraneLevel > 0) OutsideServices.SetKestraneLevel(kestraneLevel);
        if (levelNo >= 6 && kestraneLevel == 0) OutsideServices.OpenWardCase(sceneName);
        else Engine.Scenes.Load(sceneName);
    }

    private IEnumerator _LoadLevel(int LevelNo)
    {
        LeaveStart();
        yield return new WaitSeconds(2f);
        OutsideServices.ShowInterstitial();
        yield return new WaitSeconds(2f);
        _currentLevelNo = LevelNo;
        gameplayNumber = LevelNo;
        yield return new WaitSeconds(2f);
        OutsideServices.ShowBanner();
        OutsideServices.LogEvent("LevelProgression_Orvella", "Started", _currentLevelNo.ToString(CultureInfo.InvariantCulture));
        Engine.Scenes.Load(_currentLevelNo >= 0 && _currentLevelNo < SceansName.Length ? SceansName[_currentLevelNo] : "");
    }

    private IEnumerator playScene_Brumwick(string Name)
    {
        LeaveStart();
        yield return new WaitSeconds(2f);
        OutsideServices.ShowInterstitial();
        yield return new WaitSeconds(2f);
        OutsideServices.ShowBanner();
        yield return new WaitSeconds(2f);
        Engine.Scenes.Load(Name);
    }

    /// <summary>The scene a map number opens: from the first Kestrane number on the Kestrane entry (with its level
    /// number), over the ward's numbers the names list, else the Orvella level ("Scene" and n past the map's start).</summary>
    public static (string scene, int kestraneLevel) Route(int n, string[] names)
    {
        int kestrane = LevelCatalogue.FirstMapNumber(GameModule.Kestrane), ward = LevelCatalogue.FirstMapNumber(GameModule.Brumwick);
        if (n >= kestrane) return (OutsideServices.KestraneEntryScene, n - kestrane + 1);
        if (n >= ward) return (n - ward < names.Length ? names[n - ward] : "", 0);
        return (LevelCatalogue.OnMap(n)?.Scene ?? "Scene" + n.ToString(CultureInfo.InvariantCulture), 0);
    }

    public void SetMyAvatar()
    {
        if (MyUtils.GetInt("AvatarSelected") == 0)
        {
            SelectYourAvatar.SetActive(true);
            return;
        }
        string path = MyUtils.GetString("ProfilePath");
        var photo = path.Length > 0 ? AvatarPhoto.Load(path) : null;
        Avatar_Sprite = photo ?? BuiltIn(MyUtils.GetInt("Avatar"));
        var marker = Marker();
        if (marker == null) return;
        var img = MarkerImage(marker);
        if (img != null)
        {
            img.Enabled = true;
            img.Sprite = Avatar_Sprite;
        }
        marker.SetActive(true);
    }

    public void SelectAvatar(int Av_num)
    {
        MyUtils.SetString("ProfilePath", "");
        MyUtils.SetInt("Avatar", Av_num);
        Avatar_Sprite = BuiltIn(MyUtils.GetInt("Avatar"));
        AvatarChosen();
    }

    /// <summary>Lets the player pick a photo with the desktop's file chooser, where there is one.</summary>
    public void ShowMediaPicker()
    {
        if (!AvatarPhoto.CanPick) return;
        StartCoroutine(PickPhoto(AvatarPhoto.Pick()));
    }

    // The chooser runs beside the game; the pick is taken up on the game's own thread when it returns.
    private IEnumerator PickPhoto(Task<string?> pick)
    {
        yield return new WaitUntil(() => pick.IsCompleted);
        string? path = pick.Result;
        if (path == null) yield break;
        var photo = AvatarPhoto.Load(path);
        if (photo == null) yield break;
        MyUtils.SetString("ProfilePath", path);
        Avatar_Sprite = photo;
        AvatarChosen();
    }

    private void AvatarChosen()
    {
        RefreshMarker();
        SelectYourAvatar.SetActive(false);
        MyUtils.SetInt("AvatarSelected", 1);
        // Choosing the avatar is the map's first-run step; the settings popup waits for it.
        MyUtils.SetInt("TutorialDone", 1);
    }

    public void GetPointers()
    {
        foreach (var g in gameplays)
        {
            z++;
            var t = g.GetComponentInChildren<Text>(true);
            if (t != null) t.Value = z.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void add()
    {
        foreach (var s in scene)
            if (!SceansNamelist.Contains(s.Name)) SceansNamelist.Add(s.Name);
    }

    private Sprite BuiltIn(int index) => Avatars[Math.Clamp(index, 0, Avatars.Length - 1)];

    // The marker of the current progress: one marker per count of unlocked levels.
    private SceneObject? Marker()
    {
        int i = lastUnlockedLevel - 1;
        return i >= 0 && i < _Pointers.Count ? _Pointers[i] : null;
    }

    private static Image? MarkerImage(SceneObject marker)
    {
        if (marker.Transform.ChildCount == 0) return null;
        var first = marker.Transform.GetChild(0);
        if (first.ChildCount == 0) return null;
        return first.GetChild(0).GetComponentInChildren<Image>(true);
    }

    private void RefreshMarker()
    {
        var marker = Marker();
        if (marker == null) return;
        var img = MarkerImage(marker);
        if (img != null)
        {
            img.Enabled = false;
            img.Sprite = Avatar_Sprite;
            img.Enabled = true;
        }
        marker.SetActive(true);
    }
}
