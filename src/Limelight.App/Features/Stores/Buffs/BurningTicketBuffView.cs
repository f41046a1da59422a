using Limelight.Features.Cards;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

/// <summary>
/// A badge that shows while a burning ticket runs, and opens a panel with each running boost and its time left. A press anywhere
/// else closes the panel.
/// </summary>
public sealed partial class BurningTicketBuffView : View
{
    Button button = null!;
    SceneObject buffInfoObject = null!;
    Label buffText = null!;

    public bool IsPanelShown => buffInfoObject.ActiveSelf;

    public void OnClickButton() => buffInfoObject.SetActive(!buffInfoObject.ActiveSelf);

    protected override void OnStarted()
    {
        base.OnStarted();
        buffInfoObject.SetActive(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        button.Clicked = OnClickButton;
    }

    protected override void OnDisabled()
    {
        button.Clicked = null;
        base.OnDisabled();
    }

    protected override void Tick()
    {
        if (buffInfoObject.ActiveSelf && PressedElsewhere())
            buffInfoObject.SetActive(false);
        BurningTicketControl.Update();
        var intensify = BurningTicketControl.FindStatus(PaymentCategory.BURNING_TICKET_CARD_INTENSIFY);
        var rhythmPoint = BurningTicketControl.FindStatus(PaymentCategory.BURNING_TICKET_RHYTHM_POINT);
        if (intensify is null && rhythmPoint is null)
        {
            if (button.SceneObject.ActiveSelf)
                button.SetActive(false);
            return;
        }
        button.SetActive(true);
        if (!buffInfoObject.ActiveSelf)
            return;
        var text = "";
        if (intensify is not null && BurningTicketControl.Find(intensify.code) is { } intensifyRow)
            text += Line(LocaleCodes.BURNING_TICKET_INTENSIFY_BUFF, intensifyRow.ProductName, intensify.endAt);
        if (rhythmPoint is not null && BurningTicketControl.Find(rhythmPoint.code) is { } rhythmRow)
        {
            if (text.Length > 0)
                text += "\r\n";
            text += Line(LocaleCodes.BURNING_TICKET_RHYTHM_POINT_BUFF, rhythmRow.ProductName, rhythmPoint.endAt);
        }
        buffText.Text = text;
    }

    static string Line(int format, int name, long endAt) => LocaleControl.Format(format, LocaleControl.GetString(name),
        TimeControl.GetTimeString(TimeSpan.FromMilliseconds(endAt - TimeControl.CurrentTimeUnixMs)));

    // A press on the badge itself is the button's to handle.
    bool PressedElsewhere()
    {
        var badge = button.Transform.WorldRect;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && !badge.Contains(touch.Position))
                return true;
        }
        return false;
    }
}
