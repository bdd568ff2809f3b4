namespace Modules.Network;

public enum Method
{
    Post,
    Get,
}

/// <summary>Where one kind of call goes, and how.</summary>
public abstract class RequestOperation
{
    /// <summary>The path, or the whole URL for a call that is sent without the server's domain.</summary>
    public abstract string Route { get; }
    public abstract Method Method { get; }

    public virtual string ToJson() => RequestInput.Write(this);
}
