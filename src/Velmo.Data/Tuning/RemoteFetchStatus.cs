namespace Velmo;

/// <summary>How the last fetch of the remote configuration went, in this run or an earlier one.</summary>
public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}
