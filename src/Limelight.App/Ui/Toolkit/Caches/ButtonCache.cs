namespace Limelight.Ui.Toolkit;

/// <summary>A handle on a button of the standard layout, whose parts are found by name.</summary>
[Serializable]
public sealed class ButtonCache : UICache
{
    Animation? sweep;

    public ButtonCache(SceneObject? target) : base(target) { }

    public ButtonCache(Transform? target) : base(target) { }

    public Button? Button { get; private set; }
    public Image? Box { get; private set; }
    public Image? Disabled { get; private set; }
    public Label? Label { get; private set; }
    public Image? PriceBox { get; private set; }
    public Label? PriceLabel { get; private set; }

    public bool Interactable
    {
        get => Button?.Interactable ?? false;
        set
        {
            Button?.Interactable = value;
            Disabled?.SetActive(!value);
        }
    }

    public string? Text { get => Label?.Text ?? ""; set => Label?.Text = value; }
    public string? Price { get => PriceLabel?.Text ?? ""; set => PriceLabel?.Text = value; }
    public bool IsSweep { get => sweep?.SceneObject.ActiveSelf ?? false; set => sweep?.SetActive(value); }

    public override void Assign(SceneObject? target)
    {
        base.Assign(target);
        var parts = gameObject.FindObject("Base") ?? gameObject;
        Button = gameObject?.GetComponent<Button>();
        (Box, Disabled, PriceBox) =
            (parts.FindComponent<Image>("Box"), parts.FindComponent<Image>("Disabled"), parts.FindComponent<Image>("Price"));
        (Label, PriceLabel) = (parts.FindComponent<Label>("Label"), parts.FindComponent<Label>("Price/Label"));
        sweep = parts.FindComponent<Animation>("Sweep");
        IsSweep = false;
    }

    public override string ToString() =>
        $"{{BUTTON:{(Button is null ? "null" : Button.Clicked?.ToString() ?? "Empty")}, TEXT:{Label?.Text ?? "null"}, " +
        $"BASE:{base.ToString()}}}";
}
