namespace Limelight.App.Tests;

public sealed class ViewListTests : AppTest
{
    //  open      A4  B5  C6          close A       open D
    //  orders    the count of open popups plus 3 would give D 6, C's own order, and hide it under C; it goes one above instead
    [Fact]
    public void A_popup_opened_after_a_lower_one_closed_still_comes_on_top()
    {
        var list = ViewList.Instance!;
        var (a, b, c, d) = (Popup("A"), Popup("B"), Popup("C"), Popup("D"));

        try
        {
            list.ActiveView(a);
            list.ActiveView(b);
            list.ActiveView(c);
            list.InActiveView(a);
            list.ActiveView(d);

            Assert.Equal([5, 5, 6, 7], new[] { a, b, c, d }.Select(popup => popup.Canvas!.SortingOrder));
        }
        finally
        {
            foreach (var popup in new[] { b, c, d })
                list.InActiveView(popup);
        }
    }

    static Popup Popup(string name)
    {
        var popup = new SceneObject(name).AddComponent<Popup>();
        popup.SceneObject.AddComponent<Canvas>();
        popup.SceneObject.AddComponent<CanvasGroup>();
        return popup;
    }
}
