/*
 * Runs the timed reveal of one group of cards. The popup first calls Refresh to put cards in the
 * slots, then Open to hide the units, set the texts and start the clock. From there Tick starts
 * one slot per interval and enables the buttons once as many cards have landed as were asked for.
 * unitCards and offState are both indexed by slot, and Refresh must come before Open because Tick
 * reads offState. Presses on OK and Equip go to ParentPopup, which decides what follows.
 */
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>A layout of card slots in which the revealed cards appear one after another, with OK, Next and Equip.</summary>
public partial class AppearCardGroupView : View
{
    public ButtonCache btnEquip = null!, btnOk = null!;
    public Label? messageText;
    public readonly List<AppearCardUnitView> unitCards = [];
    public float btnOkPosX;
    public int appearCardCount;
    public float appearTimeInterval = 0.2f;
    /// <summary>
    /// True marks a slot that holds a card, whatever the name suggests. Refresh rebuilds the list
    /// whenever the slots are filled.
    /// </summary>
    [NonSerialized] public List<bool> offState = [];
    [NonSerialized] string? _receiveWindSound, _cardReceiveSound;
    [NonSerialized] int _appearCurrentIndex, _appearCompleteIndex;
    [NonSerialized] float _appearCheckTime;
    [NonSerialized] bool _isSelect;
    [NonSerialized] int _cardMaxCount = 10;

    public CardGetPopup? ParentPopup { get; set; }
    /// <summary>
    /// Compares the landed cards with the count last given to Refresh or Open. Refresh changes that
    /// count while the landed number still belongs to the previous reveal, so the answer means
    /// something only after Open has reset it.
    /// </summary>
    public bool IsDone => _appearCompleteIndex == _cardMaxCount;
    public int AppearCardCount => appearCardCount;
    public float AppearTimeInterval => appearTimeInterval;

    public bool BtnEquipEnable
    {
        get => btnEquip.Interactable;
        set => btnEquip.Interactable = value;
    }

    public virtual void Open(bool isNext, bool preEquip, string? equipText, string? okText, string? nextText, string? message,
        string? receiveWindSound, string? cardReceiveSound, int cardMaxCount, bool isSelect, bool isMaterialCard)
    {
        _cardMaxCount = cardMaxCount;
        SceneObject.SetActive(true);
        unitCards.ForEach(unit => unit.ReadyToAppear());
        (btnEquip.Interactable, btnOk.Interactable) = (false, false);
        if (messageText is not null)
        {
            messageText.Text = message;
            messageText.SceneObject.SetActive(false);
        }
        // Equip is offered when no further group follows and neither preEquip nor isMaterialCard
        // is set. Without it OK moves to the middle.
        var equipShown = !isNext && !preEquip && !isMaterialCard;
        btnOk.Text = isNext ? nextText : okText;
        btnEquip.Text = equipText;
        btnEquip.Visible = equipShown;
        btnOk.transform!.AnchoredPosition = btnOk.transform.AnchoredPosition with { X = equipShown ? btnOkPosX : 0 };
        (_receiveWindSound, _cardReceiveSound) = (receiveWindSound, cardReceiveSound);
        (_appearCurrentIndex, _appearCompleteIndex, _appearCheckTime, _isSelect) = (0, 0, Clock.Time, isSelect);
    }

    /// <summary>Fills the slots from the running position, which moves on by every slot of the layout, holding a card or not.</summary>
    public void Refresh(List<CardLargeView.Params> itemParams, int cardMaxCount, ref int index)
    {
        _cardMaxCount = cardMaxCount;
        offState = [.. Enumerable.Range(0, appearCardCount).Select(slot => slot < cardMaxCount)];
        var next = index;
        for (var slot = 0; slot < unitCards.Count; slot++)
        {
            var holds = slot < offState.Count && offState[slot];
            unitCards[slot].SceneObject.SetActive(holds);
            if (holds && next < itemParams.Count)
                unitCards[slot].Refresh(itemParams[next++]);
        }
        // Counts slots, not cards: with 12 cards, ten slots bring it to 10 and five more to 15,
        // which is past the end and tells the popup that nothing is left.
        index += appearCardCount;
    }

    public virtual void SetMessages(string?[]? messages) { }

    public virtual void OnClickAppear(Action? completeCallback) => completeCallback?.Invoke();

    public void ShowMessage() => messageText?.SceneObject.SetActive(!string.IsNullOrEmpty(messageText.Text));

    public void Close() => SceneObject.SetActive(false);

    protected override void Tick()
    {
        if (IsDone)
            return;
        // The first slot waits an interval after Open as well, so at 0.2 seconds the tenth starts
        // no sooner than 2 seconds in. Empty slots use up their interval without a sound or a
        // card.
        if (_appearCurrentIndex < unitCards.Count && Clock.Time - _appearCheckTime >= appearTimeInterval)
        {
            _appearCheckTime = Clock.Time;
            if (_appearCurrentIndex < offState.Count && offState[_appearCurrentIndex])
            {
                if (!string.IsNullOrEmpty(_cardReceiveSound))
                    SoundFx.Play(_cardReceiveSound);
                unitCards[_appearCurrentIndex].StartAppear();
            }
            _appearCurrentIndex++;
        }
        // Counted afresh on each tick until the group is done. Units in Loop still count as
        // complete, so IsDone stays true after StartLoop and the early return above keeps the
        // block below from running again.
        _appearCompleteIndex = unitCards.Where((unit, slot) => slot < offState.Count && offState[slot] && unit.IsAppearComplete).Count();
        if (!IsDone)
            return;
        unitCards.ForEach(unit => unit.StartLoop(_isSelect));
        (btnEquip.Interactable, btnOk.Interactable) = (true, true);
    }

    public void OnClickOk() => ParentPopup?.OnAppearClick(SceneObject);

    public void OnClickEquip() => ParentPopup?.OnAppearEquip(SceneObject);
}
