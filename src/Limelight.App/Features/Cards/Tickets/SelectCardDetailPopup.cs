using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Cards;

/// <summary>The card that a card ticket is about to be used for, large, with the choice to take it or go back.</summary>
public sealed class SelectCardDetailPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_SelectCard_Detail";

    public new sealed class Params : Popup.Params
    {
        public Action<SelectCardDetailPopup, SceneObject>? createItemCallback;
    }

    internal SceneObject content = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        (paramBuffer as Params)?.createItemCallback?.Invoke(this, content);
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectCardDetailPopup popup) => Dialog.Medium(popup,
        Box(Box(CardLargeView.Piece(0.9f).Named("CardLarge")).Named("Card")).Named("Content").Into(out popup.content),
        Dialog.Actions(popup));
}
