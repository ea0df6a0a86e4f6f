namespace Velmo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that lacks only its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action<Node> _build;
    private Node? _content;

    internal SceneLoad(string sceneName, Action<Node> build) => (SceneName, _build) = (sceneName, build);

    public string SceneName { get; }

    /// <summary>While set, the built scene stays asleep and the old one goes on.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : _content is null ? 0 : ReadyProgress;

    internal Node Build()
    {
        if (_content is null)
            _build(_content = new Node("Content"));
        return _content;
    }
}
