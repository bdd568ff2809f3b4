/*
 * Sells one building, or one slot of a field, from a floating badge. A tap passes OnTap's checks
 * and a guide message passes OnGuideUnlock's; both then reach StartUnlock, which takes the coins
 * and calls Unlock. Unlock charges nothing itself, so it must be called only after payment.
 */
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Input;
using Runtime;

namespace Quenbury.Game.Island;

/// <summary>Stands on the next building or field that is for sale, and sells it for a tap.</summary>
public sealed class BuildingLock : TapTarget
{
    public int _BuildingId;

    /// <summary>It sells only the workplace <see cref="_Slot"/>.</summary>
    public bool _MatchSlot;
    public int _Slot;

    private const int FirstGuideStepWithTaps = 11;
    private const float Height = 1.4f;
    private const float EffectDrop = 0.05f;

    /// <summary>
    /// Cleared by Unlock and set again through SetTouchable or, for a field, by a chapter change.
    /// It holds back taps only: a guide request does not look at it.
    /// </summary>
    private bool touchable = true;

    /// <summary>
    /// Worked out afresh on each read from the slots now owned, so it moves on after a purchase,
    /// while the badge's text waits for OnUIStart.
    /// </summary>
    private BigNumber Price =>
        BuildingDataManager.Instance.GetBuildingSlotsLvUpgradeCost(_BuildingId, Farm.Record(_BuildingId).Slots);

    /// <param name="slot">Given for a field.</param>
    public static BuildingLock Layout(int buildingId, Vector2 point, int? slot = null) =>
        Floating
            .Anchor(LockBadge.Layout, 0, isShown: true)
            .Named("Lock")
            .At(point.AtHeight(Height))
            .Hidden()
            .With(new SphereCollider(LockBadge.Reach))
            .Object.Add(
                new BuildingLock
                {
                    _BuildingId = buildingId,
                    _MatchSlot = slot is not null,
                    _Slot = slot ?? 0,
                }
            );

    /// <summary>
    /// Without a Reference nothing is written; OnCreate and OnActivate both lead here, so the text
    /// is filled in whichever comes last.
    /// </summary>
    public void OnUIStart() => Object.Get<UIAnchor>().Reference?.Get<LockBadge>().Price.Text = Price.ToString();

    public void SetTouchable(bool isAllowed) => touchable = isAllowed;

    public override void OnTap(Finger finger)
    {
        if (touchable && Guidance.HasReached(FirstGuideStepWithTaps))
            StartUnlock();
    }

    public void StartUnlock()
    {
        if (!BuildingDataManager.Instance.IsWorkplaceForSale(_BuildingId))
            return;
        // The condition itself takes the coins, so nothing below the failure branch runs unpaid.
        if (!CurrencyDataManager.Instance.CoinsChange(Price, isDeduction: true, sendMsg: true))
        {
            if (PlayerDataManager.Instance.IsBonusCashActive())
                PlayerDataManager.Instance.OpenBonusCash();
            UIManager.Instance.ShowToast("You don't have enough cash!");
            return;
        }
        Unlock();
    }

    /// <summary>Hands over what has just been paid for, here or in the building's window.</summary>
    public void Unlock()
    {
        touchable = false;
        SoundManager.Instance.PlayEffect(Effects.BUILD);
        IslandFBXManager.Instance.PlayUnlockEffect(Object.Position - Vector3.UnitY * EffectDrop);
        // The slot is recorded before the locks are shown anew and the message goes out, so that
        // whatever reacts reads the new count.
        BuildingDataManager.Instance.UpgradeSlotsLv(_BuildingId);
        IslandFBXManager.Instance.ShowBuildingLock();
        MessageBus.Instance.Publish(new BuildingUnlock { BuildingId = _BuildingId });

        if (_BuildingId == BuildingIds.Warehouse)
            UIManager.Instance.OpenWindow(WindowID.RateUsView, UILayer.OVERLAY_UPPER);
        else
            Guidance.ShowIfDue();
    }

    protected override void OnCreate()
    {
        Object.Get<UIAnchor>().OnStart += OnUIStart;
        MessageBus.Instance.Subscribe<GuideUnlockBuilding>(this, OnGuideUnlock);
        if (_MatchSlot)
            MessageBus.Instance.Subscribe<ChapterChange>(this, (_, _) => touchable = true);
    }

    // The badge outlives a chapter, whose prices differ.
    protected override void OnActivate()
    {
        // The base call registers this target for taps.
        base.OnActivate();
        OnUIStart();
    }

    private void OnGuideUnlock(GuideUnlockBuilding request, string? sender)
    {
        // Every lock hears each request. A building's lock compares the id alone, a field's lock
        // the slot as well.
        if (request.BuildingId == _BuildingId && (!_MatchSlot || request.Slot == _Slot))
            StartUnlock();
    }
}
