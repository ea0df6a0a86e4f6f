namespace Velmo;

/// <summary>A service that is reached through <see cref="Instance"/>. Nothing is created on demand.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    static SingletonComponent() => ProcessState.OnReset(() => Instance = null);

    /// <summary>The one that woke last, until it is destroyed.</summary>
    public static T? Instance { get; private set; }

    protected override void OnWake() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
