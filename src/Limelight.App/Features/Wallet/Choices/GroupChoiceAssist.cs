using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using GroupItem = Limelight.Features.Cards.InventoryControl.GroupItem;

namespace Limelight.Features.Wallet;

/// <summary>
/// The flow that the mail's choices of one profile picture and one lobby background share: the player picks a group (a major group's
/// sub-groups beneath it), then one item of it that they lack, claims it from the mail and sees it received. The flow ends, once, when
/// the popup closes. Each chooser fills its own item page and chosen page; <typeparamref name="TState"/> names the pages in the order
/// of <see cref="ChoicePage"/>.
/// </summary>
public abstract class GroupChoiceAssist<TSelf, TPopup, TState, TEvent>
    where TSelf : GroupChoiceAssist<TSelf, TPopup, TState, TEvent>, new()
    where TPopup : GroupChoicePopup<TState, TEvent>
    where TState : struct, Enum
    where TEvent : struct, Enum
{
    public delegate void CompleteCallback();

    /// <summary>The pictures have been loaded once in this run; they stay cached.</summary>
    static bool isTextureLoaded;

    CompleteCallback? completeCallback;
    protected TPopup? mPopup;
    protected TState currentState;
    protected List<GroupItem> majorGroupList = [];
    List<GroupItem> subGroupList = [];
    readonly List<InstanceObject> groupIconInstance = [];
    protected int selectedGroupCode;
    int selectedMajorGroupListIndex;
    long messageID;
    bool isLimited;

    public static TSelf? Instance { get; private set; }

    public TState CurrentState => currentState;

    ChoicePage Page => GroupChoicePopup<TState, TEvent>.PageOf(currentState);

    public static void Open(long messageID, bool isLimited, CompleteCallback? callback)
    {
        GroupChoiceAssist<TSelf, TPopup, TState, TEvent> flow = Instance ??= new TSelf();
        flow.Start(messageID, isLimited, callback);
    }

    public static void Close()
    {
        if (Instance is GroupChoiceAssist<TSelf, TPopup, TState, TEvent> flow)
        {
            flow.majorGroupList.Clear();
            flow.subGroupList.Clear();
            flow.groupIconInstance.Clear();
            flow.ClearItems();
        }
        Instance = null;
    }

    /// <summary>Empties what the chooser made or fetched for its items.</summary>
    protected abstract void ClearItems();

    /// <summary>The reward row's code, when the server has named what to choose.</summary>
    protected abstract int? ItemCode { get; }

    /// <summary>The allowed groups among these, when the server has named what to choose.</summary>
    protected abstract List<GroupItem>? ViewGroupList(List<GroupItem> groups);

    /// <summary>Every picture that the pages may show, loaded once before the first choice.</summary>
    protected abstract IEnumerable<WWWFile.DownloadPath?> PicturesToPreload();

    /// <summary>The chooser's own params with its own texts; the texts that every chooser shows are filled in after.</summary>
    protected abstract GroupChoicePopup<TState, TEvent>.ChoiceParams MakeParams();

    /// <summary>Binds the popup's taps to the steps of the flow.</summary>
    protected abstract void BindEvents(TPopup chooser);

    /// <summary>Shows the chosen group's items.</summary>
    protected abstract void ShowItems();

    /// <summary>Shows the chosen item as received.</summary>
    protected abstract void ShowReceived();

    /// <summary>The code that the claim sends for the chosen item.</summary>
    protected abstract int ChosenCode { get; }

    /// <summary>What must be known before the groups are listed; nothing by default.</summary>
    protected virtual void BeforeGroupList(Action then) => then();

    void Complete()
    {
        completeCallback?.Invoke();
        completeCallback = null;
        Close();
    }

    void Start(long message, bool limited, CompleteCallback? callback)
    {
        // A flow that a restart of the game cut short made its copies in a popup that the restart destroyed; the new popup needs its own.
        if (mPopup is not null && !mPopup.IsAlive())
        {
            groupIconInstance.Clear();
            ClearItems();
        }
        (messageID, isLimited, completeCallback) = (message, limited, callback);
        BeforeGroupList(() => GroupListUp(Preload));
    }

    void Preload()
    {
        if (isTextureLoaded)
        {
            OpenPopup();
            return;
        }
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(PicturesToPreload(), () =>
        {
            LoadingIndicator.Complete();
            isTextureLoaded = true;
            OpenPopup();
        });
    }

    void GroupListUp(Action then)
    {
        InventoryControl.OpenGroup();
        majorGroupList = ViewGroupList(InventoryControl.DisplayGroupList) is { } groups ? [.. groups.OfType<GroupItem>().Distinct()] : [];
        then();
    }

    void OpenPopup()
    {
        var row = EventSelectCardControl.Find(ItemCode ?? -1);
        var p = MakeParams();
        (p.title, p.Description) = (row?.Name, row?.Description);
        p.OkButton1Text = LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE);
        p.RewardTitleText = LocaleControl.GetString(LocaleCodes.SELECT_REWARD_TITLE);
        p.OkButton2Text = LocaleControl.GetString(LocaleCodes.UNKNOWN_NOTICE_BTN1);
        mPopup = ViewControl.OpenPopup<TPopup>(p, OnResult, OnLoaded);
    }

    void OnLoaded(Popup popup)
    {
        if (popup is not TPopup chooser)
            return;
        SetGroupIcon(StateOf(ChoicePage.Groups));
        BindEvents(chooser);
    }

    void OnResult(Popup? popup, Popup.Result _)
    {
        (popup as TPopup)?.RemoveEvents();
        Complete();
    }

    protected static TState StateOf(ChoicePage page) => (TState)Enum.ToObject(typeof(TState), (int)page);

    void SetGroupIcon(TState state)
    {
        var page = GroupChoicePopup<TState, TEvent>.PageOf(state);
        if (mPopup is not { } popup || page is not (ChoicePage.Groups or ChoicePage.SubGroups))
            return;
        currentState = state;
        popup.SetPage(state);
        if (page == ChoicePage.SubGroups)
            subGroupList = majorGroupList.ElementAtOrDefault(selectedMajorGroupListIndex)?.SubGroupList is { } subs
                && ViewGroupList(subs) is { } allowed
                ? allowed
                : [];
        var shown = page == ChoicePage.SubGroups ? subGroupList : majorGroupList;
        while (groupIconInstance.Count < shown.Count)
        {
            var copy = SceneObject.Instantiate(popup.GroupIconTemplate, popup.GroupIconTemplate.Transform.Parent);
            copy.SetActive(true);
            groupIconInstance.Add(InstanceObject.Of(copy));
        }
        popup.GroupIconTemplate.SetActive(false);
        for (var index = 0; index < groupIconInstance.Count; index++)
        {
            var icon = groupIconInstance[index];
            icon.obj.SetActive(index < shown.Count);
            if (index < shown.Count)
                FillIcon(icon, index, shown[index]);
        }
        popup.AdjustScrollView(state);
    }

    static void FillIcon(InstanceObject icon, int index, GroupItem group)
    {
        icon.obj.Name = index.ToString(CultureInfo.InvariantCulture);
        if (icon.profile is not { } face)
            return;
        face.UpdateFace(group.GroupEmblemPath);
        face.UpdateProfileName(group.ProfileGroupName);
        face.UpdateTier(0);
        face.UpdateMajor(group.IsSubGroup);
    }

    protected void OnClickGroupItemButton(int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var shown = Page == ChoicePage.SubGroups ? subGroupList : majorGroupList;
        if (index < 0 || index >= shown.Count)
            return;
        var group = shown[index];
        if (Page == ChoicePage.Groups && group.IsSubGroup)
        {
            selectedMajorGroupListIndex = index;
            SetGroupIcon(StateOf(ChoicePage.SubGroups));
            return;
        }
        selectedGroupCode = group.Group.Code;
        ShowItems();
    }

    /// <summary>
    /// Shows one copy of the item template for each of <paramref name="count"/> items, made under the template's parent as needed, and
    /// hides the copies beyond; the template itself is hidden once the first copies exist.
    /// </summary>
    protected static void ShowCopies<T>(List<T> made, T template, int count, Action<T, int> fill) where T : Component
    {
        var firstFill = made.Count == 0;
        while (made.Count < count)
        {
            var copy = SceneObject.Instantiate(template, template.Transform.Parent);
            copy.SceneObject.SetActive(true);
            made.Add(copy);
        }
        for (var index = 0; index < made.Count; index++)
        {
            made[index].SceneObject.SetActive(index < count);
            if (index < count)
                fill(made[index], index);
        }
        if (firstFill)
            template.SceneObject.SetActive(false);
    }

    /// <summary>The group has nothing left to give: the notice says so, then the groups come back.</summary>
    protected void ShowNoneLeft(TPopup popup, int popupCode)
    {
        popup.Hide();
        ViewControl.OpenLocalePopup(popupCode, _ =>
        {
            popup.Show();
            SetGroupIcon(StateOf(ChoicePage.Groups));
        });
    }

    protected void OnClickOKButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup)
            return;
        if (Page != ChoicePage.Chosen)
        {
            popup.Close();
            return;
        }
        var code = ChosenCode;
        popup.Hide();
        LoadingIndicator.Active();
        MessageControl.TakeAttachedSelectItem(messageID, code, isLimited, (result, list) =>
        {
            LoadingIndicator.Complete();
            popup.Show();
            if (result != ResponseCode.OK)
            {
                popup.Close();
                ViewControl.OpenUnknownPopup(result.ToString(CultureInfo.InvariantCulture), null);
                return;
            }
            ProvideControl.Clear();
            ProvideControl.AddRewards(list, "");
            ShowReceived();
        });
    }

    protected void OnBackButton()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (Page is ChoicePage.SubGroups or ChoicePage.Items)
            SetGroupIcon(StateOf(ChoicePage.Groups));
        else if (Page == ChoicePage.Chosen)
            ShowItems();
    }
}
