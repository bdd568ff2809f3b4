/*
 * Shows one manager place either as the manager's own row or as an invitation to assign one.
 * Layout builds both faces into the same frame and fills the fields, and Show then switches
 * between them, so a slot has to come from Layout before Show is called.
 */
using Data.DBCollection;

namespace Quenbury.Game.Windows;

/// <summary>One of a building's places for a manager.</summary>
public sealed class ManagerSlot : ManagerRow
{
    public Button _BtnAddSlot = null!;
    public Button _BtnRevoke = null!;

    private UiNode _Invitation = null!;

    public static ManagerSlot Layout()
    {
        var slot = new ManagerSlot();
        slot.Frame(
            Kit.Button(Palette.Red, "Remove", TextSize.Body).At(ButtonPlace).Into(out slot._BtnRevoke),
            Kit.Group("Invitation")
                .At(Place.Fill(new Insets(CardSide, 24, 24, 30)))
                .Holding(
                    Kit.Body("Manager wanted", TextSize.Large).At(Place.TopBand(12, 60)),
                    Kit.Caption("A manager raises the earnings and keeps workers awake.", fit: TextFit.Wrap)
                        .At(Place.TopBand(78, 84, 60, 60)),
                    Kit.PriceButton(Palette.Blue, Sprites.Menu("icon_managers"), "Assign", out _)
                        .At(Place.Bottom(12, 300, 108))
                        .Into(out slot._BtnAddSlot)
                )
                .Into(out slot._Invitation)
        );
        return slot;
    }

    public void Show(ManagerData? manager)
    {
        // One test drives all three nodes: Props and the remove button appear only with a manager,
        // the invitation only without one, so the two faces never overlap.
        Props.Object.Active = _BtnRevoke.Object.Active = manager is not null;
        _Invitation.Active = manager is null;
        if (manager is null)
            Card.ShowVacancy();
        else
            ShowManager(manager);
    }
}
