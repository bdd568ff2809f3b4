/*
 * Fills the boost popup and starts the boost once its video has been watched. UpdateView must be
 * called with the boost's type after the window is shown, because the claim button acts on the
 * type it stored. The claim activates the boost, shows its effect on the island and then closes
 * the window.
 */
using Data.Manager;
using Messages;
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

/// <summary>Tells what a boost does, and starts it for a video.</summary>
public sealed partial class BuffInfoView : GameView
{
    private const int Tourists = 20;

    private int currBuff;

    public void UpdateView(int type)
    {
        currBuff = type;
        // An unknown type leaves the earlier picture and texts in place.
        if (BoostKind.All.ElementAtOrDefault(type) is { } kind)
        {
            (_ImgBuffType.Sprite, _TxtBuffName.Text) = (kind.Picture, kind.Name);
            (_TxtBuffDesc.Text, _TxtBuffDuration.Text) = (kind.Effect, kind.Duration);
        }
        bool isRunning = Player.IsBuffActive(type);
        (_BtnClaim.Object.Active, _BtnActivated.Object.Active) = (!isRunning, isRunning);
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnThx, OnThxClick);
        UI.BindBtnEvent(_BtnClaim, OnClaimClick);
    }

    private void OnThxClick() => CloseWindow();

    private void OnClaimClick()
    {
        // Copied so that the callback starts the boost that was on show at the click, even if
        // UpdateView changes currBuff while the video plays.
        int type = currBuff;
        Ads.PlayVideo(
            $"Video_Buff_{type}",
            () =>
            {
                Player.ActivateBuff(type);
                ShowOnIsland(type);
                CloseWindow();
            }
        );
    }

    /// <summary>
    /// Adds what is seen on the island; the boost itself has already been activated by the caller.
    /// </summary>
    private static void ShowOnIsland(int type)
    {
        var island = IslandFBXManager.Instance;
        switch (type)
        {
            case BuffTypes.TouristVisiting:
                island.VisitFactory(Tourists);
                break;
            case BuffTypes.HarvestSeason:
                island.SetEffectCrop(true);
                break;
            case BuffTypes.HotSale:
                island.SetEffectHotSale(true);
                break;
            case BuffTypes.Focus:
                // The workers who wake on the message do not count themselves out.
                foreach (var factory in CargoDataManager.Instance.AllFactoryList)
                    factory.LazeNumber = 0;
                Bus.Publish<StopLaze>();
                island.SetEffectWorkHard(true);
                break;
        }
    }
}
