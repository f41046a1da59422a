using System.Globalization;
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

/// <summary>
/// What the two card choice windows share: a list of rows of cards, the chosen card with its buttons, and a portrait page of it,
/// each a step back from the next. Each window fills its own rows and claims the card its own way.
/// </summary>
public abstract class CardChoicePopup<TCell> : Popup where TCell : View
{
    internal Label portraitTitle = null!, portraitBtnOkText = null!;
    internal ButtonCache btnLater = null!, btnBack = null!;
    internal SceneObject hideButtonObj = null!, cardListObj = null!, cardSelectObj = null!, cardPortaitView = null!;
    internal TCell itemPrefab = null!;
    internal Transform detailParent = null!;
    protected int selectCardCode;
    protected bool isOpenFromStore;
    protected readonly List<TCell> detailComList = [];

    public IReadOnlyList<TCell> Rows => detailComList;
    public int SelectCardCode => selectCardCode;
    public bool IsListShown => cardListObj.ActiveSelf;

    /// <summary>What stands over the pages and is put away with the portrait; nothing by default.</summary>
    protected virtual SceneObject? Banner => null;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (CardChoiceParams)paramBuffer!;
        foreach (var row in detailComList)
            row.SceneObject.Destroy();
        detailComList.Clear();
        portraitTitle.Text = p.title;
        btnLater.Text = p.laterButton;
        portraitBtnOkText.Text = p.portraitOkText;
        isOpenFromStore = p.isOpenFromStore;
    }

    /// <summary>A new row, a copy of the template under the list, named with its place.</summary>
    protected TCell? CreateItem(int index)
    {
        var copy = SceneObject.Instantiate(itemPrefab.SceneObject, detailParent);
        copy.SetActive(true);
        copy.Name = index.ToString(CultureInfo.InvariantCulture);
        copy.Transform.LocalScale = Vector3.One;
        if (copy.GetComponent<TCell>() is not { } row)
            return null;
        detailComList.Add(row);
        return row;
    }

    /// <summary>Leaves the list for the chosen card, which Back alone no longer closes.</summary>
    protected void ShowChosen(int code)
    {
        Play(SelectSound);
        paramBuffer!.backBtnLock = true;
        ShowPage(list: false);
        selectCardCode = code;
    }

    /// <summary>The chosen card as the large card shows it, at the reward's grade.</summary>
    protected static CardLargeView.Params? LargeCardOf(int code, int grade) => CardControl.Find(code) is { } card
        ? ViewControl.GetLargeCardViewData(new InventoryControl.CardItem(card, (CardGrade)grade, 1), ArtistControl.Find(card.ArtistCode))
        : null;

    /// <summary>Takes the chosen card through the mail; whatever the answer, the rewards that came are shown and the window closes.</summary>
    protected void TakeThroughMail(long messageID, bool isLimited, Action done) =>
        MessageControl.TakeAttachedSelectItem(messageID, selectCardCode, isLimited, (_, grants) =>
        {
            ProvideControl.Clear();
            ProvideControl.AddRewards(grants ?? [], "");
            Hide();
            LoadingIndicator.Complete();
            ProvideControl.Open(ProvideControl.Param.Obtained(), _ =>
            {
                Close();
                done();
            }, "");
        });

    public void OnClickCardDetail()
    {
        Play(SelectSound);
        paramBuffer!.backBtnLock = true;
        cardPortaitView.SetActive(true);
        cardListObj.SetActive(false);
        cardSelectObj.SetActive(false);
        hideButtonObj.SetActive(false);
        Banner?.SetActive(false);
        TitleVisible = false;
    }

    public void OnClickCardDetatilOK()
    {
        Play(SelectSound);
        cardSelectObj.SetActive(true);
        cardListObj.SetActive(false);
        cardPortaitView.SetActive(false);
        ShowChrome();
    }

    public void OnClickCancel() => OnBack();

    /// <summary>From the list the window closes; from the chosen card, back to the list; from the portrait, back to the chosen card.</summary>
    public override void OnBack()
    {
        var wasList = cardListObj.ActiveSelf;
        base.OnBack();
        Banner?.SetActive(true);
        if (isOpenFromStore)
            ForgetMailbox();
        if (wasList)
            Close();
        else
            StepBack();
        ShowChrome();
    }

    public void OnClickLater()
    {
        OnX();
        if (isOpenFromStore)
            ForgetMailbox();
    }

    /// <summary>A choice opened from the store tells the mail that its popup is no longer open.</summary>
    protected virtual void ForgetMailbox() => MessageControl.IsOpenMessagePopup = false;

    /// <summary>From the chosen card, back to the list; from the portrait, back to the chosen card.</summary>
    protected void StepBack()
    {
        Play(CloseSound);
        if (cardSelectObj.ActiveSelf)
        {
            paramBuffer!.backBtnLock = false;
            ShowPage(list: true);
        }
        else
        {
            cardSelectObj.SetActive(true);
            cardListObj.SetActive(false);
            cardPortaitView.SetActive(false);
        }
    }

    /// <summary>The buttons, the banner and the title that the portrait put away.</summary>
    protected void ShowChrome()
    {
        hideButtonObj.SetActive(true);
        Banner?.SetActive(true);
        TitleVisible = true;
    }

    protected void ShowPage(bool list)
    {
        cardListObj.SetActive(list);
        cardSelectObj.SetActive(!list);
        cardPortaitView.SetActive(false);
    }

    // The popups' sounds are named by the sound settings, which may leave them unset.
    protected static void Play(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            SoundFx.Play(sound);
    }
}
