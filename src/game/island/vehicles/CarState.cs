/*
 * Names the states of a vehicle's round, dozing included.
 */
namespace Quenbury.Game.Island;

public enum CarState
{
    SendPlaceToWorkPlace,
    StartPlaceToWorkPlace,
    ToSendPlace,
    Working,
    AtStartPlace,
    Waiting,
    Lazing,
}
