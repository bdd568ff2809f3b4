/*
 * Hands out what a tile has sold, once the caller has settled the payment. SendReward picks the
 * kind of reward from the row's index, and each kind has its own show: boxes are revealed, coins
 * and gems fly to their counters, and batteries wait in a popup to be claimed.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Runtime;

namespace Quenbury.Game.Windows;

// What a tile hands out follows from its place in the table.
public sealed partial class ShopView
{
    private const int FlyingCoins = 10;
    private const int FlyingGems = 5;
    private const float FlightSeconds = 2;
    private const int AfterBoxGuideStep = 18;

    private void SendReward(ShopCSVAutoModel row, int index)
    {
        // The counters start from the balance before the grant, and the flying icons count them up.
        UpdateCurrency();
        var tile = _CommodityItems[index];
        // The first match wins, so each case starts where the one before it ends. Index 16 falls
        // through to the badge cases and opens case 16 - 15 = 1.
        switch (index)
        {
            case < ShopShelf.FirstCoinRow:
                Reveal(Player.RandomGetTreasureBox(index), ResumeTutorial);
                break;
            case < ShopShelf.FirstGemRow:
                SendCoins(CoinsOf(row, Buildings.TotalProfitPerMin), tile);
                break;
            case < ShopShelf.FirstBadgeRow:
                SendGems(row.gems, tile);
                break;
            case < ShopShelf.FirstKeyRow:
                Reveal(Player.RandomGetBadgeBox(index - ShopShelf.FirstBadgeRow));
                break;
            default:
                SendKeys(row.keys, tile);
                break;
        }
        // Refreshes the tiles but not the counters, which would otherwise jump ahead of the flying
        // icons.
        UpdateContent();
    }

    // A box may hold gems, which change the counter and what can be afforded.
    private void Reveal(List<TreasureBoxData> rewards, Action? then = null) =>
        Rewards.Reveal(rewards, onComplete: (Action)UpdateCurrency + UpdateContent + then);

    private static void ResumeTutorial()
    {
        if (CommonDataCollection.GuideStep == AfterBoxGuideStep && CommonDataCollection.GameChapter == 1)
            UI.ShowGuideView().RenderGuideStep(AfterBoxGuideStep);
    }

    private void SendCoins(BigNumber amount, CommodityItem tile)
    {
        // The wallet is paid at once; the flight is only for show. The delta is each icon's share
        // and must be set before the icons start.
        Wallet.CoinsChange(amount, isDeduction: false, sendMsg: true);
        _CashNum.delta = amount / FlyingCoins;
        Fly(_ParticleCash, FlyingCoins, tile);
    }

    private void SendGems(int count, CommodityItem tile)
    {
        Wallet.GemsChange(count, isDeduction: false, sendMsg: true);
        // Whole division drops the remainder: 12 gems make 2 for each of 5 icons, and the last 2
        // appear when Fly sets the true balance.
        _GemsNum.intDelta = count / FlyingGems;
        Fly(_ParticleGems, FlyingGems, tile);
    }

    private void Fly(CollectingEffectController icons, int count, CommodityItem from)
    {
        icons.CollectItemAtPosition(count, from.Object.Position);
        Play(Effects.CLAIM);
        // Replaces whatever the icons have counted up with the real balance.
        StartRoutine(LateExec(FlightSeconds, UpdateCurrency));
    }

    private void SendKeys(int count, CommodityItem tile)
    {
        UI.ShowSingleReward().ShowReward(tile.Sprite, $"x{count}", Claim).SetDescIcon(true, Sprites.Battery);

        // Batteries are added only here, after SendReward has already refreshed the tiles, so the
        // tiles are refreshed again.
        void Claim()
        {
            Wallet.KeysChange(count, isDeduction: false, sendMsg: true);
            UpdateContent();
            Play(Effects.CLAIM);
        }
    }
}
