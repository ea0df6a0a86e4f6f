namespace Velmo.Engine;

/// <summary>Called before each physics step: none, one or several times a frame.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate(float step);
}

/// <summary>Called once a frame with the game time that the frame covers.</summary>
public interface IUpdate
{
    void OnUpdate(float deltaTime);
}

/// <summary>Called after the updates and routines, to put the frame's pose on what is animated.</summary>
public interface IAnimate
{
    void OnAnimate(float deltaTime);
}

/// <summary>Called after animation, for what builds on the pose: inverse kinematics, cameras.</summary>
public interface ILateUpdate
{
    void OnLateUpdate(float deltaTime);
}

/// <summary>Told when the game is minimised or about to end, and when it comes back.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
