using Quenbury.Engine.Contacts;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Island;

/// <summary>The area in which a tap opens a bought building's window.</summary>
public sealed class BuildingSpace : TapTarget
{
    public int _BuildingId;

    /// <summary>It answers only once the workplace <see cref="_Slot"/> is bought.</summary>
    public bool _MatchSlot;
    public int _Slot;

    protected override bool IsBackdrop => true;

    public static BuildingSpace Layout(int buildingId, Rect area, float height, int? slot = null) =>
        new SceneObject(nameof(BuildingSpace))
            .At(area.Center.AtHeight(height / 2))
            .With(new BoxCollider(area.Size.AtHeight(height)))
            .Add(
                new BuildingSpace
                {
                    _BuildingId = buildingId,
                    _MatchSlot = slot is not null,
                    _Slot = slot ?? 0,
                }
            );

    public override void OnTap(Finger finger)
    {
        if (Farm.Record(_BuildingId).Slots > (_MatchSlot ? _Slot : 0))
            UIManager.Instance.ShowBuilding(_BuildingId);
    }
}
