namespace Limelight.Ui.Toolkit;

/// <summary>The base of a component that exists once, is made on first use and outlives scenes.</summary>
public abstract class SingletonLimelight<T> : Component, IApplicationListener where T : Component, new()
{
    static T? instance;
    static bool applicationIsQuitting;

    /// <summary>Null once the application is quitting, so that late callers don't bring it back.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;
            if (!instance.IsAlive())
            {
                instance = BranticExtension.CreateObject<T>(typeof(T).Name);
                instance.SceneObject.KeepAcrossScenes();
            }
            return instance;
        }
    }

    public virtual void OnApplicationPause(bool paused) { }
    public virtual void OnApplicationQuit() => applicationIsQuitting = true;

    protected override void OnCreated() => (instance, applicationIsQuitting) = (this as T, false);
}
