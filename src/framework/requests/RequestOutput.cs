namespace Modules.Network;

public delegate void RequestSuccess<in Output>(Output output)
    where Output : RequestOutput;

public delegate void RequestFail(NetworkError error);

public class RequestOutput
{
    /// <summary>The answer's body as it came. A success status does not vouch for it: it may be a portal's page.</summary>
    public string output = "";
}
