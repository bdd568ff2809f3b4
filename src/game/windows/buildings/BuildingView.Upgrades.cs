/*
 * Carries out the purchases: Buy plays the sound and takes the payment, then the level is raised,
 * and UpdateContent redraws. A main level that reaches a milestone also blocks further main
 * upgrades, plays a second effect and closes the window after a delay, to show the building on the
 * island. ForgetMilestone lifts that block and cancels the pending close; InitView and
 * OnWindowClose both call it.
 */
using Quenbury.Engine.Particles;
using Quenbury.Game.Island;
using Runtime;

namespace Quenbury.Game.Windows;

// What the four upgrade buttons do.
public partial class BuildingView
{
    private const float MilestoneCloseDelay = 0.75f;
    /// <summary>
    /// Taps are held for as long as the camera takes to move to the building.
    /// </summary>
    private const float MilestoneHoldSeconds = UIManager.CameraMoveSeconds;

    /// <summary>False from a new milestone until the window has closed to show it.</summary>
    private bool isMainUpgradeTouchable;

    private static void PlayAt(ParticleSystem effect, ProgressBar bar)
    {
        effect.Object.Position = bar.Flag!.Position;
        effect.Restart();
    }

    /// <summary>A step that cannot be bought brings up the bonus cash, when that is due.</summary>
    private static bool Buy(UpgradeOffer offer)
    {
        // The sound comes before the payment, so a refused purchase is heard too.
        Play(Effects.UPGRADE);
        if (offer.TryPay())
            return true;
        if (Player.IsBonusCashActive())
            Player.OpenBonusCash();
        return false;
    }

    private void OnMainUpgradeClick()
    {
        // The flag is tested first, so that no payment is taken while the window waits to close.
        if (!isMainUpgradeTouchable || !Buy(MainLvOffer))
            return;
        PlayAt(_UpgradeEffect, _PBMainLv);
        bool isMilestone = Buildings.UpgradeMainLv(BuildingId);
        UpdateContent();
        if (!isMilestone)
            return;
        CelebrateMilestone();
        Ads.OfferInterstitial(AdUnitID.Inter_MainUpgrade);
    }

    private void OnBulkUpgradeMainLv(int deltaLv)
    {
        if (!isMainUpgradeTouchable)
            return;
        Play(Effects.UPGRADE);
        bool isMilestone = false;
        // MainLvOffer is read anew at each turn, after the level was raised, so each step pays its
        // own price; with coins for 4 of 10 levels, the loop stops after 4.
        for (int i = 0; i < deltaLv && MainLvOffer.TryPay(); i++)
            isMilestone = Buildings.UpgradeMainLv(BuildingId);
        PlayAt(_UpgradeEffect, _PBMainLv);
        UpdateContent();
        if (isMilestone)
            CelebrateMilestone();
    }

    private void CelebrateMilestone()
    {
        isMainUpgradeTouchable = false;
        PlayAt(_SigUpgradeEffect, _PBMainLv);
        CallLater(MilestoneCloseDelay, CloseAtMilestone);
    }

    // The window goes by itself, to show off the building's new look; the taps meant for its button are held back
    // from the island meanwhile.
    private void CloseAtMilestone()
    {
        Ads.OfferInterstitial(AdUnitID.Inter_BuildingMainUpgrade);
        var island = IslandFBXManager.Instance;
        UI.SceneCameraMoveTo(island.GetBuildingSight(BuildingId));
        CloseWindow();
        UI.HoldTaps(MilestoneHoldSeconds);
        island.PlayLevelUpEffect(BuildingId);
    }

    private void ForgetMilestone()
    {
        isMainUpgradeTouchable = true;
        // Without this, a close timed for one building could hit the window after it was refilled
        // for another.
        CancelCalls(CloseAtMilestone);
    }

    private void OnSlotsUpgradeBtnClick()
    {
        if (!Buy(SlotOffer))
            return;
        // The payment is already taken, and just one of the two follows: the island's next padlock
        // is opened if there is one, or else the slot level is raised directly.
        if (IslandFBXManager.Instance.NextLockOf(BuildingId) is { } padlock)
            padlock.Unlock();
        else
            Buildings.UpgradeSlotsLv(BuildingId);
        UpdateContent();
    }

    private void OnSpeedUpgradeBtnClick()
    {
        if (!Buy(SpeedOffer))
            return;
        PlayAt(_UpgradeEffect, _PBSpeedLv);
        Buildings.UpgradeSpeedLv(BuildingId);
        UpdateContent();
    }

    private void OnHireBtnClick()
    {
        if (!Buy(HireOffer))
            return;
        Buildings.UpgradeStaffNum(BuildingId);
        UpdateContent();
    }
}
