/*
 * Turns random rolls into levels, experience and gems for boxes, merges and airdrops. A switch
 * tests its arms from top to bottom, so an arm's chance is the gap between its bound and the one
 * before it. Some arms give a fixed prize, others draw the amount with a second roll through
 * Between. No result is kept here, so a caller that needs the same prize twice must store it.
 */
namespace Data.Manager;

/// <summary>The odds of every box. Each table is read with a fresh roll from 0 to 100.</summary>
internal static class RewardOdds
{
    /// <summary>
    /// Without stars the sum in MergePrize stays at or below 50, so a Legend prize needs stars.
    /// </summary>
    private const float MostMergeLuck = 50;

    /// <summary>
    /// The float bounds give fractional rolls, which the arms above 99 rely on: 99.5 reaches them.
    /// </summary>
    public static float Roll() => RandomUtils.Range(0f, 100f);

    /// <summary>
    /// Silver gives Elite at 45%, Epic at 53% and Legend at 2%. Any quality other than Gold or
    /// Silver takes the last two arms.
    /// </summary>
    public static (int ManagerQuality, int Levels) TreasureBoxPrize(int boxQuality) =>
        (boxQuality, Roll()) switch
        {
            (BoxQuality.Gold, < 40) => (ManagerQuality.Legend, 1),
            (BoxQuality.Gold, < 70) => (ManagerQuality.Epic, 2),
            (BoxQuality.Gold, _) => (ManagerQuality.Elite, 4),
            (BoxQuality.Silver, < 45) => (ManagerQuality.Elite, 2),
            (BoxQuality.Silver, < 98) => (ManagerQuality.Epic, 2),
            (BoxQuality.Silver, _) => (ManagerQuality.Legend, 1),
            (_, < 85) => (ManagerQuality.Elite, 1),
            _ => (ManagerQuality.Epic, 1),
        };

    /// <summary>
    /// Stars shift the whole range: with 30 the sum runs from 30 to 80, giving three Epic levels at
    /// 20%, four at 60% and one Legend level at 20%. Two Legend levels need more than 35 stars.
    /// </summary>
    public static (int ManagerQuality, int Levels) MergePrize(float totalStars) =>
        (RandomUtils.Range(0f, MostMergeLuck) + totalStars) switch
        {
            < 20 => (ManagerQuality.Epic, 2),
            < 40 => (ManagerQuality.Epic, 3),
            < 70 => (ManagerQuality.Epic, 4),
            <= 85 => (ManagerQuality.Legend, 1),
            _ => (ManagerQuality.Legend, 2),
        };

    /// <summary>
    /// Unlike the other box tables, an unknown quality gives 0 here, not the Wood odds.
    /// </summary>
    public static int BadgeExperience(int boxQuality) =>
        (boxQuality, Roll()) switch
        {
            (BoxQuality.Gold, < 25) => Between(10, 20),
            (BoxQuality.Gold, < 75) => Between(20, 30),
            (BoxQuality.Gold, _) => Between(30, 40),
            (BoxQuality.Silver, < 25) => Between(5, 10),
            (BoxQuality.Silver, < 75) => Between(10, 15),
            (BoxQuality.Silver, _) => Between(15, 20),
            (BoxQuality.Wood, < 25) => Between(2, 5),
            (BoxQuality.Wood, < 75) => Between(5, 10),
            (BoxQuality.Wood, _) => Between(10, 15),
            _ => 0,
        };

    // The gems below stand in for levels that the drawn manager has no room for.

    public static int TreasureBoxGems(int boxQuality) =>
        (boxQuality, Roll()) switch
        {
            (BoxQuality.Gold, > 99) => 200,
            (BoxQuality.Gold, > 98) => 160,
            (BoxQuality.Gold, > 95) => 120,
            (BoxQuality.Gold, _) => Between(60, 100),
            (BoxQuality.Silver, > 99) => 80,
            (BoxQuality.Silver, > 98) => 60,
            (BoxQuality.Silver, > 95) => 50,
            (BoxQuality.Silver, _) => Between(20, 40),
            (_, > 99) => 80,
            (_, > 95) => Between(50, 60),
            _ => Between(10, 20),
        };

    /// <summary>
    /// The rarest arm must come first, since a roll of 99.5 also passes the test for 95.
    /// </summary>
    public static int AirdropGems() =>
        Roll() switch
        {
            > 99 => 20,
            > 95 => Between(5, 10),
            _ => Between(1, 5),
        };

    /// <summary>
    /// The bounds are strict, so a roll of exactly 98 gives 25 and not 30.
    /// </summary>
    public static int MergeGems() =>
        Roll() switch
        {
            > 99 => 40,
            > 98 => 30,
            > 95 => 25,
            _ => Between(10, 20),
        };

    private static int Between(int least, int below) => RandomUtils.Range(least, below);
}
