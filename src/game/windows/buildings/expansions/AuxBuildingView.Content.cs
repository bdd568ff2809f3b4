/*
 * Fills the expansion window from the building's table row and its expansion data. UpdateView
 * rewrites everything on each call: the two totals, each row through Describe and UpdateOffer, the
 * arrows, and the countdown, dots and box through UpdateActivation. The row index ties it
 * together: names and costs are read by it, and rows are owned in its order, with Level as the
 * number owned.
 */
using Data.DBCollection;
using Modules.Utilities;
using Quenbury.Data;
using static Data.Manager.BuildingDataManager;
using static Quenbury.Game.Windows.AuxBuildingItem;

namespace Quenbury.Game.Windows;

// What the window shows.
public sealed partial class AuxBuildingView
{
    /// <summary>
    /// Indexes 0 and 1 belong to chapter 1, indexes 2 and 3 to chapter 2, and so on.
    /// </summary>
    private const int ExpansionsPerChapter = 2;

    private static string Named(string name) => $"<color=#FFB505>{name}</color>";

    private static string Gained(string figure) => $"<color=#13B878>{figure}</color>";

    private void UpdateView()
    {
        var (config, aux) = (Config, Expansions);
        float profit = ExpansionPercent(config.aux_profit_ratio, aux.ProfitLevel);
        float capacity = ExpansionPercent(config.aux_capacity_ratio, aux.CapacityLevel);
        _Name.Text = $"{config.name} - Expansion";
        _BuildingSprite.Sprite = Sprites.Get(config.snapshot);
        _EffectDesc.Text = $"Effect1: {Named(config.name)} Profit {Gained($"+{profit:F2}%")}";
        _EffectDesc2.Text = $"Effect2:{Named(config.name)} Capacity {Gained($"+{capacity:F2}%")}";

        foreach (var (i, item) in _Items.Index())
        {
            Describe(item, i);
            UpdateOffer(item, i, aux.Level);
        }
        // Divider i leads into row i + 1 and turns purple once that row is owned: at Level 3 these
        // are dividers 0 and 1.
        foreach (var (i, divider) in _ItemDividers.Index())
            divider.Sprite = Sprites.Menu(i + 1 < aux.Level ? "sprite_arrow_purple" : "sprite_arrow_grey");
        UpdateActivation(aux);
    }

    private void Describe(AuxBuildingItem item, int index)
    {
        var config = Config;
        var (kind, picture, percents) = config.IsProfitExpansion(index)
            ? ("Profit", config.aux_sprite_1, config.aux_profit_ratio)
            : ("Capacity", config.aux_sprite_2, config.aux_capacity_ratio);
        // Counts one expansion of each kind per chapter, so row 4 asks for the percent at 4 / 2 +
        // 1 = 3 owned.
        float percent = ExpansionPercent(percents, owned: index / ExpansionsPerChapter + 1);
        (item.Name, item.Preview) = (config.aux_name[index], Sprites.Get(picture));
        item.Desc = $"Increase {Named(config.name)} {kind} by {Gained($"{percent:F2}%")}";
    }

    private void UpdateOffer(AuxBuildingItem item, int index, int owned)
    {
        // The tests below run in order, so the chapter gate wins over the queue: with 2 owned in
        // chapter 1, row 2 reads "Unlock at Chapter 2" although it is the next to buy.
        int chapter = index / ExpansionsPerChapter + 1;
        var cost = Config.aux_cost[index];
        item.CostNum = cost.ToString();
        (item.State, item.Info) =
            index < owned ? (BtnState.COMPLETE, "In Use")
            : chapter > CommonDataCollection.GameChapter ? (BtnState.LOCKED, $"Unlock at Chapter {chapter}")
            : index > owned ? (BtnState.LOCKED, "Unlock at next level")
            : (Wallet.IsCurrencyEnough(CurrencyIds.Coins, cost) ? BtnState.AVAILABLE : BtnState.INEFFICIENT, "");
    }

    private void UpdateActivation(AuxBuildingData aux)
    {
        // LastTimestamp is when the activation ends; once it has passed, the clamp shows zero
        // instead of a negative time.
        long left = Math.Max(0, aux.LastTimestamp - TimeUtils.GetCurrentUTCSeconds());
        _PBCountdown.Label!.Text = $"{TimeUtils.FormatDurationHM(left)}/{TimeUtils.FormatDurationHM(AUX_MAX_DURATION)}";
        _PBCountdown.FillTo(left, AUX_MAX_DURATION);
        _BtnVideoIcon.Object.Active = !IsActivationFree;
        _Dots.ShowFirst(aux.Combo);
        _BoxPunch.IsPlaying = IsBoxReady;
    }
}
