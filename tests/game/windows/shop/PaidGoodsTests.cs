using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class PaidGoodsTests : StoreTest
{
    [Fact]
    public void A_booster_pack_whose_reveal_is_cut_short_by_a_kill_goes_on_at_the_next_start_and_repeats_nothing()
    {
        int gemsBefore = Gems;
        Player.OpenBoosterPack();
        Buy(Show<BoosterPackView>()._BtnAction, StoreAnswer.Sold);
        var pack = Player.GetOwedBoosterRewards();
        Assert.Equal(31, pack.Count);
        Assert.Equal(3, SeeCards(most: 3));

        Kill();
        Sim.Load();
        Assert.Equal(28, SeeCards());
        Kill();
        Sim.Load();

        Assert.False(Ui.IsOpen(WindowID.TreasureBoxView));
        Assert.Equal(gemsBefore + Total(RewardTypes.Gems), Gems);
        Assert.Equal(Total(RewardTypes.ManagerLevels), ManagerDataCollection.Instance.GetAll().Sum(it => it.Level));

        int Total(int type) => pack.Where(reward => reward.RewardType == type).Sum(reward => reward.RewardNumInt);
    }

    [Fact]
    public void A_pass_shows_the_windmill_and_while_it_runs_only_a_better_one_is_for_sale()
    {
        var offer = Show<FarmPassPromotionView>();
        Tap(offer._BtnOptionSwitch[0]);
        Buy(offer._BtnStart, StoreAnswer.Sold);
        Sim.Run(3);
        Assert.Equal((GoodsIds.SmallPass, false), (Player.GetSubscriptionId(), offer.IsOpen));
        Assert.True(Screen.Area.Contains(Camera.WorldToScreen(Island.GetWindMillTrans().Position).AsVector2()));

        Show<FarmPassPromotionView>();
        Assert.False(offer._BtnStart.IsRunning);
        Tap(offer._BtnOptionSwitch[1]);
        Buy(offer._BtnStart, StoreAnswer.Sold);
        Assert.True(IAPDataManager.Instance.IsOwned(GoodsIds.LargePass));

        Kill(TimeSpan.FromDays(7).TotalSeconds + 1);
        Assert.False(IAPDataManager.Instance.IsOwned(GoodsIds.LargePass));
    }
}
