namespace Velmo.Engine;

/// <summary>Something that a routine can wait on.</summary>
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}
