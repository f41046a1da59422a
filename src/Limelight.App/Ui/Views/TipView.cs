using System.Collections;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Views;

/// <summary>A line of tips that changes every few seconds while something long goes on.</summary>
public sealed class TipView : View
{
    public delegate string? OnMessageCallback();

    Label message = null!;
    [NonSerialized] Routine? loop;

    public static Node Piece() => Compose<TipView>(view =>
        Row(Icon("sparkle", 20).Tint(Palette.Gold), Paragraph().FontSize(16).Tint(Palette.Muted).Into(out view.message))
            .Gap(12).Justify(Alignment.Center));

    /// <summary>
    /// Stays hidden for <paramref name="delayTime"/>, then shows a tip for each <paramref name="displayTerm"/>; with 0, only one.
    /// </summary>
    public void Setup(float delayTime, float displayTerm, OnMessageCallback? callback)
    {
        if (callback is null)
            return;
        Stop();
        SetText(callback());
        loop = CoroutineTaskManager.AddTask(ShowTips(delayTime, displayTerm, callback));
    }

    /// <summary>An empty text keeps the one before it, and gives null.</summary>
    public string? SetText(string? text) => string.IsNullOrEmpty(text) ? null : message.Text = text;

    public void Stop()
    {
        CoroutineTaskManager.RemoveTask(loop);
        Inactive();
    }

    IEnumerator ShowTips(float delayTime, float displayTerm, OnMessageCallback nextTip)
    {
        if (delayTime > 0)
            yield return Yield.Seconds(delayTime);
        Active();
        while (displayTerm > 0 && !SceneObject.IsDestroyed)
        {
            SetText(nextTip());
            yield return Yield.Seconds(displayTerm);
        }
    }
}
