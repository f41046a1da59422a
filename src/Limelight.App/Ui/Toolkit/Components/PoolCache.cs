namespace Limelight.Ui.Toolkit;

/// <summary>An entry of a <see cref="Toolkit.Pool"/>.</summary>
public class PoolCache : ManagedComponent
{
    static long uniqueKeyCounter;

    public int index = -1;
    public Pool? pool;

    long uniqueKey;
    bool use;

    public int Index => index;
    public Pool? Pool => pool;
    public bool Use => use;

    /// <summary>Changes each time the entry goes into use, so that a caller can tell its own use from a later one.</summary>
    public long UniqueKey => uniqueKey;

    public override void Show() => SceneObject.SetActive(true);
    public override void Hide() => SceneObject.SetActive(false);

    public void InternalSetUse(bool value)
    {
        if (use == value)
            return;
        use = value;
        if (value)
            uniqueKey = ++uniqueKeyCounter;
    }

    public override string ToString() => $"{{Type:{GetType().Name}, Index:{index}, UniqueKey:{uniqueKey}, Used:{use}}}";
}
