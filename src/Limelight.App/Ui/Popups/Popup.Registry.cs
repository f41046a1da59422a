using Limelight.Ui.Overlays;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Popups;

// All popups together: loading, the focus, recycling, and the switch that hides the whole layer during a song.
public partial class Popup
{
    sealed record RecycleInstance(string name, Popup pop)
    {
        public Wait.Data? waitHandle;
    }

    /// <summary>Where the popups' templates lie: <c>[Template(Popup.Folder + TemplatePath)]</c>.</summary>
    public const string Folder = "Prefabs/Popup/";

    public const int SCREEN_LOCK = 7771;
    const float RecycleSeconds = 0.1f;

    static readonly LinkedList<Popup> opened = new();
    static readonly List<RecycleInstance> recycles = [];
    static bool Active_ = true;

    /// <summary>True when a popup that hides the scene is built; false when any popup closes.</summary>
    public static event Action<bool>? OnPopupShowEvents;

    /// <summary>Called with a popup's name after it has closed.</summary>
    public static Action<string>? OnClosePopup { get; set; }

    public static string CloseSound { get; set; } = "";
    public static string CancelSound { get; set; } = "";
    public static string DecideSound { get; set; } = "";
    public static string SelectSound { get; set; } = "";

    /// <summary>Every popup object, closed ones that wait to be recycled too.</summary>
    public static LinkedList<Popup> Opened => opened;
    public static int OpenCount => opened.Count;

    /// <summary>
    /// The popup that Back goes to: the last one registered. One that has closed and waits to be recycled keeps the focus for its
    /// moment, and Back on it does nothing.
    /// </summary>
    public static Popup? Focused => opened.Last?.Value;

    public static new bool IsShown => Active_ && OpenCount > 0;
    public static bool ScreenLocked { get; private set; }

    /// <summary>When off, every popup is hidden, and stays open.</summary>
    public static bool IsActive
    {
        get => Active_;
        set
        {
            if (value == Active_)
                return;
            SetLayerShown(value);
            UpdateScreenLock(value);
            foreach (var popup in opened.ToArray())
            {
                if (!popup.IsAlive())
                    Unregist(popup);
                else if (popup.HidesScene)
                    OnPopupShowEvents?.Invoke(value);
            }
        }
    }

    /// <summary>A recycled popup of that name, or a new one. Null without a popup root or such a template.</summary>
    public static Popup? Load(string popName, bool foremost = false)
    {
        if (PopupRoot.Instance is not { } root)
            return null;
        var popup = TakeRecycled(popName) ?? Create(popName, foremost ? root.ForemostCanvasTrans : root.Canvas!.Transform);
        if (popup is not null)
            root.AddPopup(popup);
        return popup;
    }

    public static void Regist(Popup pop)
    {
        if (!opened.Contains(pop))
            opened.AddLast(pop);
    }

    public static void Unregist(Popup pop) => opened.Remove(pop);

    public static void CloseAll(bool isAbort)
    {
        var closing = opened.ToArray();
        foreach (var popup in closing.Where(popup => popup.IsAlive()))
        {
            if (isAbort)
                popup.Abort();
            else
                popup.Close();
        }

        // A result callback may have opened a popup, which must keep the focus.
        foreach (var popup in closing.Where(popup => !popup.IsOpened || popup.IsDestroyed))
            Unregist(popup);
    }

    public static void Purge()
    {
        CloseAll(isAbort: true);
        DoDestroyAllRecycles();
        SetLayerShown(true);
        UpdateScreenLock(false);
    }

    public static void SetupStatus() => Purge();

    public static void DoDestroyAllRecycles()
    {
        while (recycles.Count > 0)
            TakeRecycled(_ => true).OrNull()?.DoDestroy();
    }

    static Popup? Create(string popName, Transform parent)
    {
        var made = Templates.Instantiate(Folder + popName, parent, active: false);
        if (made?.GetComponent<Popup>() is not { } popup)
        {
            made?.DestroyImmediate();
            return null;
        }
        made.Name = popName;
        if (popup.screenSpaceCamera)
            popup.ChangeCanvasRenderMode(_2DSystem.Camera);
        popup.InitCanvas();

        // Until it builds on its first frame it has nothing to show, but it already keeps taps from what lies below.
        popup.canvasGroup?.Alpha = 0;
        made.SetActive(true);
        return popup;
    }

    // The oldest kept popup of that name whose object is still there; entries of that name whose object has gone go with it.
    static Popup? TakeRecycled(string name)
    {
        while (TakeRecycled(recycled => recycled.name == name) is { } kept)
        {
            if (kept.IsAlive())
                return kept;
        }
        return null;
    }

    static Popup? TakeRecycled(Predicate<RecycleInstance> match)
    {
        if (recycles.Find(match) is not { } recycled)
            return null;
        recycles.Remove(recycled);
        Wait.Stop(recycled.waitHandle);
        recycled.waitHandle = null;
        return recycled.pop;
    }

    static void SetLayerShown(bool shown)
    {
        Active_ = shown;
        if (shown)
            PopupRoot.Instance?.Show();
        else
            PopupRoot.Instance?.Hide();
    }

    static void UpdateScreenLock(bool value)
    {
        if (value != ScreenLocked && value == IsShown)
            BroadcastTunnel<int, bool>.Notify(SCREEN_LOCK, ScreenLocked = value);
    }

    void DoDestroyWithRecycle()
    {
        var entry = new RecycleInstance(Name, this);
        recycles.Add(entry);
        entry.waitHandle = Wait.Active(RecycleSeconds, false, _ => DestroyUnlessTaken(entry.name));

        // Without the wait overlay nothing would ever end the keep, and the closed popup would hold the focus for good.
        if (entry.waitHandle is null)
            DestroyUnlessTaken(entry.name);
    }

    // A load of that name may have taken the entry first: then nothing is destroyed.
    static void DestroyUnlessTaken(string name) =>
        TakeRecycled(recycled => recycled.name == name).OrNull()?.DoDestroy();
}
