namespace Limelight.Workbench;

/// <summary>The card that turns with a drag: facing the player, turned a little with its gleam slid aside, and showing its back.</summary>
static class CardRotateSamples
{
    const float Frame = 1 / 60f;

    [Sample(CardRotatePreviewView.TemplatePath, Seconds = 2)]
    static void Facing(CardRotatePreviewView view) => view.Refresh(CardControl.Find(10401));

    // 30 px a frame to the left turns the card 0.75 degrees a frame: 40 frames bring it to 30 degrees.
    [Sample(CardRotatePreviewView.TemplatePath, Seconds = 2)]
    static void Turning(CardRotatePreviewView view, ScreenDriver driver) => DragThenHold(view, driver, -30, 40);

    // 60 px a frame to the left, 3 degrees a frame: 50 frames bring it to 150 degrees, its back to the player.
    [Sample(CardRotatePreviewView.TemplatePath, Seconds = 2)]
    static void Back(CardRotatePreviewView view, ScreenDriver driver) => DragThenHold(view, driver, -60, 50);

    // The drag comes once the card has started, as a finger's would.
    static void DragThenHold(CardRotatePreviewView view, ScreenDriver driver, float pixels, int frames)
    {
        view.Refresh(CardControl.Find(10401));
        driver.Step(2);
        view.Rotate.Advance(Frame, new Touch(0, TouchPhase.Began, default, default));
        for (var frame = 0; frame < frames; frame++)
            view.Rotate.Advance(Frame, new Touch(0, TouchPhase.Moved, default, new(pixels, 0)));
        view.Rotate.IsPauseRotate = true;
    }
}
