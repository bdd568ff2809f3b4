/*
 * Answers a tap on the windmill by the subscription flag: subscribers get a toast about their
 * rewards, others the window that offers the pass.
 */
using Data.DBCollection;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Island;

/// <summary>The windmill offers the farm pass.</summary>
public sealed class WindMillTouch : TapTarget
{
    public override void OnTap(Finger finger)
    {
        if (CommonDataCollection.Subscription)
            UIManager.Instance.ShowToast("Your rewards will be sent together with the offline earnings!");
        else
            UIManager.Instance.OpenWindow(WindowID.FarmPassPromotionView, UILayer.OVERLAY_UPPER);
    }
}
