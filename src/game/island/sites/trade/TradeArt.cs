using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

public sealed class TradeArt : LateBuildingArt
{
    public override ISceneMember Ground() => CentreLot.Border();

    public override ISceneMember Wilderness() => CentreLot.Overgrown(TradeLot.Ruin, Trees.Maple);

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(TradeLot.Plot);

    public override ISceneMember Stage(int stage) => TradingHouse.Stage(stage);

    public override ISceneMember Workplaces(int count) => MeshRenderer.Standing(TradeCounters.ByCount[count - 1]);

    public override ISceneMember ProfitExpansion(int index) => AuctionYard.All[index].On(TradePlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) => MarketYard.All[index].On(TradePlan.Site.CapacityPlot);
}
