namespace Limelight.App.Tests;

/// <summary>How a popup comes in: it fades and rises into place, and shades the screen behind it only when it is asked to.</summary>
public sealed class PopupOpeningTests : AppTest
{
    T Open<T>(string path, Popup.Params parameters) where T : Popup
    {
        var popup = Templates.Instantiate<T>(Popup.Folder + path)!;
        popup.Open(parameters);
        return popup;
    }

    // Everything drawn over the whole screen behind the frame that is not see-through.
    static List<string> Shades(Popup popup)
    {
        var screen = popup.canvas!.Transform.WorldRect;
        return [.. popup.SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.Enabled && image.SceneObject.ActiveInHierarchy && image.Color.A > 0)
            .Where(image => image.Transform.WorldRect.Width >= screen.Width && image.Transform.WorldRect.Height >= screen.Height)
            .Select(image => image.SceneObject.Name)];
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Blind" })]
    public void Only_the_blind_shades_the_screen_and_only_with_useBlind(bool useBlind, string[] shades)
    {
        var popup = Open<NoticePopup>(NoticePopup.TemplatePath, new() { message = "Hello", btnOkText = "OK", useBlind = useBlind });
        Driver.Wait(1);

        Assert.Equal(useBlind, popup.Blind);
        Assert.Equal(shades, Shades(popup));
    }

    //  seconds from the build   0        0.3
    //  contents' y             -30 ----> 0      (out-sine), at full size throughout
    //  alpha                    0 -----> 1
    [Theory]
    [InlineData(NoticePopup.TemplatePath)]
    [InlineData(ThreeButtonConfirmPopup.TemplatePath)]
    public void The_contents_rise_thirty_units_into_place_as_the_popup_fades_in(string path)
    {
        var popup = Open<Popup>(path, new() { message = "Hello", btnOkText = "OK" });
        Driver.Wait(0.05f);
        var (frame, group) = (popup.ContentsBaseTransform!, popup.canvasGroup!);
        Assert.InRange(frame.AnchoredPosition.Y, -30f, -5f);
        Assert.InRange(group.Alpha, 0f, 0.9f);
        Assert.All(frame.SelfAndDescendants(), part => Assert.Equal(1f, part.LocalScale.X));

        Driver.Wait(0.5f);
        Assert.Equal(new(0, 0), frame.AnchoredPosition);
        Assert.Equal(1f, group.Alpha);
        Assert.All(frame.SelfAndDescendants(), part => Assert.Equal(1f, part.LocalScale.X));
    }
}
