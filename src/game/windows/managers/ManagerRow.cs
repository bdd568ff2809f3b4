/*
 * Base for list rows that show one manager. Frame builds the row and stores Card and Props, and
 * ShowManager then writes a record into both, so a subclass has to call Frame first.
 */
using Data.DBCollection;

namespace Quenbury.Game.Windows;

/// <summary>A manager's card beside the four skills, with room for a button below them.</summary>
public abstract class ManagerRow : UiComponent
{
    /// <summary>
    /// A fifth of the card's default scale: a manager at level 10 fills one star here instead of
    /// five.
    /// </summary>
    private const float StarsPerLevel = 0.1f;
    private const float Height = 360;

    /// <summary>Where the room beside the card begins.</summary>
    protected const float CardSide = 264;

    /// <summary>
    /// Measured from the bottom right corner, below the skill bars that Frame places at the top.
    /// </summary>
    protected static readonly Place ButtonPlace = Place.BottomRight(24, 28, 264, 92);

    public ManagerCardItem Card { get; private set; } = null!;
    public ManagerSkills Props { get; private set; } = null!;

    protected void ShowManager(ManagerData manager)
    {
        Card.Show(manager, StarsPerLevel);
        Props.Show(manager);
    }

    protected SceneObject Frame(params IEnumerable<ISceneMember> content)
    {
        const float CardHeight = Height - 54;
        Card = ManagerCardItem
            .Layout(CardHeight, starsGrow: true)
            .At(Place.TopLeft(24, 26, ManagerCardItem.Width, CardHeight));
        Props = ManagerSkills.Layout().At(Place.TopBand(20, 204, CardSide, 24));
        return Kit.Card().Sized(0, Height).With(this).Holding(Card, Props).Holding(content).Object;
    }
}
