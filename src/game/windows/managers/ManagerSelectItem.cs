/*
 * Adds a best-fit pennant and an assign button to the manager row, and leaves it to the list that
 * owns the row to set the one and bind the other.
 */
using Data.Manager;

namespace Quenbury.Game.Windows;

/// <summary>A free manager who can be assigned.</summary>
public sealed class ManagerSelectItem : ManagerRow
{
    public Button _BtnAssign = null!;
    public Image _BestFitTag = null!;

    public Button BtnAssign => _BtnAssign;

    public bool IsBestFit
    {
        set => _BestFitTag.Object.Active = value;
    }

    public static SceneObject Layout()
    {
        var item = new ManagerSelectItem();
        return item.Frame(
            Kit.Pennant(Sprites.Common("icon_star"), "Best fit", out _)
                .At(Place.BottomLeft(CardSide + 40, 40, 252, 70))
                .Into(out item._BestFitTag),
            Kit.Button(Palette.Green, "Assign", TextSize.Body).At(ButtonPlace).Into(out item._BtnAssign)
        );
    }

    /// <summary>
    /// Fetches the record by id and fills the card and skills only; the pennant keeps its last
    /// state until IsBestFit is set.
    /// </summary>
    public void UpdateCard(int managerId) => ShowManager(StaffDataManager.Instance.GetManagerData(managerId));
}
