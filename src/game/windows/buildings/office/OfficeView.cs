/*
 * Runs the marketing page: choosing a campaign, launching it and showing the one that runs. The
 * choice is kept in selectionIndex, which the campaign buttons set and UpdateSelection reads to
 * redraw the page. A launch is paid for only after the player's record has accepted it. What runs
 * is read from Player at each redraw, so the chosen and the running campaign can differ.
 */
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>The office's window, with a third page that launches media campaigns.</summary>
public sealed partial class OfficeView : BuildingView
{
    public const int MarketingTab = 2;

    private int selectionIndex;

    private Campaign Selected => Campaign.All[selectionIndex];

    protected override int FirstBuilding => BuildingIds.Office;

    protected override void BindEvents()
    {
        base.BindEvents();
        UI.BindBtnEvent(_BtnMarketingAction, OnActionBtnClick);
        // Each handler keeps the position of its button, which is the index of the campaign.
        foreach (var (i, item) in _CampaignBtnGroup.Index())
            UI.BindBtnEvent(item.Object.Get<Button>(), OnCampaignSelectionChange(i));
    }

    protected override void UpdateContent()
    {
        base.UpdateContent();
        UpdateSelection();
    }

    private Action OnCampaignSelectionChange(int index) =>
        () =>
        {
            selectionIndex = index;
            UpdateSelection();
        };

    private void UpdateSelection()
    {
        foreach (var (i, item) in _CampaignBtnGroup.Index())
            item.State = i == selectionIndex ? MarketingItem.Selected : MarketingItem.Unselected;
        _MarketingName.Text = Selected.Name;
        _MarketingPicture.Sprite = Selected.Picture;
        (_MarketingActionTxt.Text, _MarketingActionTxt.Outline) = (Selected.Action, Selected.Tone.Deep);
        _MarketingActionIcon.Sprite = Selected.PriceIcon;
        _BtnMarketingAction.Object.Get<Image>().Sprite = Sprites.Button(Selected.Tone);

        bool isActive = Player.IsMarketingActive();
        int running = Player.GetMarketingBuff();
        long countdown = Player.GetMarketingCountdown();
        _MarketingTime.Text = isActive ? TimeUtils.FormatDurationHM(countdown) : "Inactive";
        // An active campaign shows its own bonus, whichever button is chosen: with TV running
        // (index 2) that is (2 + 1) * 20 = 60%.
        _MarketingInfo.Text = isActive
            ? $"Order Speed: +{Campaign.Bonus(running)}%"
            : $"Order Speed: +{Campaign.Bonus(selectionIndex)}";
        _PBMarketing.FillTo(countdown, PlayerDataManager.MAX_MARKETING_SECS);
        _MarketingActiveTxt.Object.Active = isActive;
        // ElementAtOrDefault gives null for an index outside the list, so the text can be built
        // even when no campaign runs. The label is hidden then.
        _MarketingActiveTxt.Text = $"Marketing at {Campaign.All.ElementAtOrDefault(running)?.Name}...";
    }

    private void OnActionBtnClick()
    {
        Play(Effects.UPGRADE);
        // ActivateMarketingBuff has to come last, because it launches the campaign as well as
        // telling whether it may be launched.
        if (Player.IsMarketingBuffTimeMax())
            UI.ShowToast("Sorry, you have reached the maximum number of media campaigns.");
        else if (!Wallet.IsCurrencyEnough(CurrencyIds.Gems, Selected.Gems))
            UI.ShowToast(ToastID.NO_GEMS);
        else if (!Player.ActivateMarketingBuff(selectionIndex, PlayerDataManager.SINGLE_MARKETING_SECS))
            UI.ShowToast("You are only allowed to launch the same campaign before it's over.");
        else
            PayFor(Selected);
    }

    // The campaign runs already, however its advertisement ends.
    private void PayFor(Campaign campaign)
    {
        // Record equality compares name, action and gems, which is enough to tell the two
        // advertisement campaigns from those with a price in gems.
        if (campaign == Campaign.Press)
            MaxAdsManager.Instance.InterstitialAdsMax.ShowAds(AdUnitID.Inter_Marketing);
        else if (campaign == Campaign.Radio)
            Ads.PlayVideo(AdUnitID.Video_Marketing, UpdateSelection);
        else
            Wallet.GemsChange(campaign.Gems, isDeduction: true, sendMsg: true);
        // Redraws at once for each kind of payment; a video redraws again through its callback.
        UpdateSelection();
    }
}
