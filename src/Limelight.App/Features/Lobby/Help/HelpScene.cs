using System.Collections;
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Stage;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

/// <summary>
/// The help screen: a tab for each help topic, and the chosen topic's pictures side by side. Every topic's pictures are loaded before the
/// screen can be used, so a tab shows at once.
/// </summary>
public sealed class HelpScene : Scene
{
    public enum STATE { Wait = 0, WaitDone = 1, Menu = 2 }

    const int LiveThemeTab = 4;
    const float BgmVolume = 0.7f;

    HelpView sceneView = null!;
    Dictionary<int, Item>? helpItemList;
    int selectedIndex;

    /// <summary>The tab and page that the screen shows when it has next loaded.</summary>
    public static int OpenTab { get; private set; }
    public static int OpenPage { get; private set; }

    /// <summary>One topic's pages, in page order; those that failed to load are left out.</summary>
    public sealed class Item
    {
        public List<Texture> Textures { get; } = [];
        public List<WWWFile.Result> SaveResults { get; } = [];
        public string? ButtonText { get; init; }
        public bool IsWait { get; set; } = true;
    }

    public int SelectedIndex => selectedIndex;
    public IReadOnlyDictionary<int, Item>? Items => helpItemList;

    public static void ResetOpenPage(int tab, int page) => (OpenTab, OpenPage) = (tab, page);

    protected override void OnOpen()
    {
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, true, BgmVolume, true, true);
        sceneView = (HelpView)SceneViewComponent!;
        sceneView.SetButtonState(OpenTab);
        sceneView.BindEvent(HelpView.EVENT.Select, (_, index) => OnSelect((int)index!));
        sceneView.PageJumpComplete = _ => SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST);
        LoadingIndicator.Complete();
        Fade.Close();
        for (var i = 0; i < sceneView.TabMenuButtons.Length; i++)
            sceneView.TabMenuButtons[i].SetText(LocaleControl.GetString(LocaleCodes.HELP_MENU_0 + i));
        SetStateWait();
        sceneView.TabMenuButtons[LiveThemeTab].tabObj.SetActive(LiveThemeControl.IsLiveThemeOpen);
        GameControl.SelectedRehearsal = 0;
    }

    protected override void OnClose()
    {
        helpItemList?.Clear();
        helpItemList = null;
        sceneView.RemoveEvent(HelpView.EVENT.Select);
    }

    protected override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        LoadingIndicator.Active();
        SetStateOpenScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    void SetStateWait()
    {
        SetState(STATE.Wait);
        helpItemList = [];
        for (var index = 0; index < (HelpControl.OrderList?.Count ?? 0); index++)
        {
            var item = new Item { ButtonText = HelpControl.FindButtonText(index) };
            helpItemList[index] = item;
            CoroutineTaskManager.AddTask(LoadImages(item, HelpControl.FindImages(index, LocaleControl.LanguageBuiltInType) ?? []));
        }
        LoadingIndicator.Active();
        AddStateTask(() =>
        {
            if (helpItemList is null || helpItemList.Values.Any(item => item.IsWait))
                return;
            LoadingIndicator.Complete();
            SetStateWaitDone();
        });
    }

    // A topic's pictures load one after another; the topics load side by side.
    static IEnumerator LoadImages(Item item, List<WWWFile.DownloadPath> pages)
    {
        yield return HelpControl.LoadPages(pages, item.Textures, item.SaveResults);
        item.IsWait = false;
    }

    void SetStateWaitDone()
    {
        SetState(STATE.WaitDone);
        Menu(OpenTab, OpenPage);
        ResetOpenPage(0, 0);
        ServerNoticeControl.StartServerNotice();
    }

    void Menu(int index, int page)
    {
        SetState(STATE.Menu);
        selectedIndex = index;
        if (helpItemList?.GetValueOrDefault(index) is { } item)
            sceneView.SetData(item.Textures, item.ButtonText, OnClickButton, page);
    }

    void OnSelect(int index)
    {
        if (index == selectedIndex)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        Menu(index, 0);
    }

    // The page's own index does not matter: every page button leads to the odds page of the service.
    void OnClickButton(int index)
    {
        if (string.IsNullOrEmpty(NetworkControl.ProbabilityUrl))
            return;
        UriExecuteControl.OpenUri(NetworkControl.ProbabilityUrl, networkError: UriExecuteControl.HideWhileNoticeOpen(() => sceneView));
    }
}
