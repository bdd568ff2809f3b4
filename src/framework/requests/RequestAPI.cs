/*
 * Bundles the parts of one call, each built by its parameterless constructor and replaceable
 * afterwards.
 */
namespace Modules.Network;

public sealed class RequestAPI<Operation, Input, Output>
    where Operation : RequestOperation, new()
    where Input : RequestInput, new()
    where Output : RequestOutput, new()
{
    public Operation operation = new();
    public Input input = new();
    public Output output = new();
}
