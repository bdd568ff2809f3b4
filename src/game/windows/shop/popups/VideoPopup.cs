using Data.DBCollection;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>
/// A popup that gives something for a rewarded video. Its button reads "Free", plays the video, then reads "Open" and
/// gives the gift on the next tap, once.
/// </summary>
public abstract class VideoPopup : GameView
{
    public Button _BtnClose = null!;
    public Button? _BtnNoAds;
    public Button _BtnVideo = null!;
    public Label _BtnVideoText = null!;
    public Image _BtnVideoIcon = null!;

    protected bool allowTouch;
    protected bool allowOpen;

    protected abstract string VideoPlace { get; }

    /// <summary>Tested when the close button closes the window; none is shown when it is empty.</summary>
    protected abstract string InterPlace { get; }

    protected virtual string FreeText => "Free";
    protected virtual string WatchedText => "Open";

    /// <summary>Whether the no-ads link opens the offer for a player who owns it already.</summary>
    protected virtual bool OffersNoAdsWhenOwned => false;

    public override void OnWindowOpen() => ResetFlow();

    public void OnVideoBtnClick()
    {
        if (!allowTouch)
            return;
        if (allowOpen)
        {
            allowTouch = false;
            SendReward();
            return;
        }
        OnVideoStarting();
        Ads.PlayVideo(VideoPlace, OnVideoWatched);
    }

    public virtual void OnCloseBtnClick()
    {
        if (InterPlace.Length > 0)
            Ads.CloseBehindInterstitial(Id, InterPlace);
        else
            CloseWindow();
    }

    public virtual void OnNoAdsBtnClick()
    {
        if (CommonDataCollection.NoAds && !OffersNoAdsWhenOwned)
            return;
        CloseWindow();
        UI.OpenWindow(WindowID.NoAdsPromotionView, UILayer.OVERLAY_UPPER);
    }

    /// <summary>Back to waiting for a video.</summary>
    protected void ResetFlow()
    {
        (allowTouch, allowOpen) = (true, false);
        _BtnVideoText.Text = FreeText;
        _BtnVideoIcon.Object.Active = true;
    }

    /// <summary>Runs before each try of the video.</summary>
    protected virtual void OnVideoStarting() { }

    /// <summary>Runs when a video has been watched, before the button changes.</summary>
    protected virtual void OnWatched() { }

    /// <summary>Gives the gift. It runs once for each video.</summary>
    protected abstract void SendReward();

    /// <summary>A dialog with the video button at its foot, and the no-ads link under it when there is room.</summary>
    protected static UiNode Frame(
        VideoPopup view,
        Image ribbon,
        float height,
        bool hasNoAdsLink,
        params IEnumerable<ISceneMember> content
    )
    {
        var button = Button(
                Palette.Gold,
                IconText(
                    Icon(Sprites.Video, 72).Into(out view._BtnVideoIcon),
                    Title("", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth).Into(out view._BtnVideoText)
                )
            )
            .At(Place.Bottom(hasNoAdsLink ? 84 : 6, 540, 132))
            .Into(out view._BtnVideo);
        ISceneMember[] foot = hasNoAdsLink ? [button, NoAdsLink().Into(out view._BtnNoAds)] : [button];
        return Popup(
            view,
            Dialog(ribbon, out view._BtnClose, content.Concat(foot)).At(Place.Center(912, height).Moved(down: 24))
        );
    }

    /// <summary>The sign with the gift's amount on it.</summary>
    protected static Image Plate(Sprite? icon, out Label amount)
    {
        var plate = AmountPlate.Layout(out var picture, out amount);
        picture.Sprite = icon;
        return plate;
    }

    private static Button NoAdsLink() =>
        IconText(
                Icon(Sprites.Menu("icon_no_ads"), 56),
                Body("No more ads", TextSize.Small, Palette.Purple.Dark, fit: TextFit.OwnWidth)
            )
            .At(Place.Bottom(-12, 360, 72))
            .AsButton();

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnVideo, OnVideoBtnClick);
        UI.BindBtnEvent(_BtnClose, OnCloseBtnClick);
        if (_BtnNoAds is not null)
            UI.BindBtnEvent(_BtnNoAds, OnNoAdsBtnClick);
    }

    private void OnVideoWatched()
    {
        if (!IsOpen || allowOpen || !allowTouch)
            return;
        OnWatched();
        allowOpen = true;
        _BtnVideoText.Text = WatchedText;
        _BtnVideoIcon.Object.Active = false;
    }
}
