using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Toolkit;

/// <summary>
/// A wheel of texts to choose one from. <see cref="Refresh"/> with texts prepares it hidden; without, it shows it. Closing it reports the
/// chosen text.
/// </summary>
public sealed class PickerView : View
{
    const float ItemHeight = 48, VisibleItems = 3;

    public SceneObject? pickerItem;
    public Picker? scrollRect;
    public Transform? layoutGroup;
    public readonly List<SceneObject> items = [];
    public Label? holderText;
    public SceneObject? initPickerItem;
    public Label? BtnOkText;
    public Action<string>? closeCallback;

    /// <summary>A panel with the chosen text over the wheel, and a button that closes it.</summary>
    public static Node Piece() => Compose<PickerView>(view => PanelOf(
            Heading().Centred().Into(out view.holderText),
            Box(new Node("Mark").Fill(0, ItemHeight, 0, ItemHeight).Background(Palette.Lime.WithAlpha(0.12f), Metrics.Round).Floating(),
                    Scrolling<Picker>(Column().Into(out view.layoutGroup)).Into(out view.scrollRect).Fill()
                        .With<Picker>(picker =>
                        {
                            // A wheel shows where it is by its middle line, not by a bar.
                            picker.Scrollbar?.SetActive(false);
                            (picker.Scrollbar, picker.SelectionChanged) =
                                (null, index => view.holderText!.Text = view.TextOf(view.items[index]));
                        }))
                .Size(280, ItemHeight * VisibleItems),
            PrimaryButton(onClick: () => view.OnClose(1)).With<Button>(ok => view.BtnOkText = ok.GetComponentInChildren<Label>()),
            Box(Strong().Centred().Height(ItemHeight).Into(out view.pickerItem)).Named("Templates").Hidden())
        .Gap(16).Align(Alignment.Center));

    /// <param name="args">The texts, in order; none shows the wheel prepared before.</param>
    public void Refresh(IReadOnlyList<string>? args, Action<string>? closeCallback, string? initText, string okText)
    {
        this.closeCallback = closeCallback;
        BtnOkText?.Text = okText;
        if (args is null)
        {
            SceneObject.SetActive(true);
            if (initPickerItem is not null)
            {
                scrollRect?.ScrollTo(items.IndexOf(initPickerItem), animated: true);
                initPickerItem = null;
            }
            return;
        }
        if (items.Count > 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        foreach (var text in args)
        {
            AddItem(text);
            if (text == initText)
                initPickerItem = items[^1];
        }
        scrollRect?.ScrollTo(0, animated: true);
        SetHolderText(args, initText ?? args.FirstOrDefault() ?? "");
        SceneObject.SetActive(false);
    }

    public void AddItem(string name)
    {
        if (pickerItem is null || layoutGroup is null)
            return;
        var item = SceneObject.Instantiate(pickerItem, layoutGroup);
        item.Name = name;
        item.SetActive(true);
        item.GetComponentInChildren<Label>()?.Text = name;
        items.Add(item);
    }

    public void SetHolderText(IReadOnlyList<string>? list, string text)
    {
        if (list is null || list.Count == 0)
            return;
        holderText?.Text = list.Contains(text) ? text : list[0];
    }

    /// <param name="index">1 for the button that confirms the choice.</param>
    public void OnClose(int index)
    {
        if (index == 1)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        closeCallback?.Invoke(holderText?.Text ?? "");
        SceneObject.SetActive(false);
    }

    string TextOf(SceneObject item) => item.GetComponentInChildren<Label>()?.Text ?? item.Name;
}
