namespace Kestova.Connect.Core;

/// <summary>A component of which a scene has one. A second one removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static SceneSingleton() => ProcessState.OnReset(() => Instance = null);

    public static T? Instance { get; private set; }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            return;
        }

        Debug.LogErrorFormat("Multiple instances of {0} are not allowed", typeof(T).Name);
        DestroyComponent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
