/*
 * Shows rewards one at a time from a stack, the newest on top. ShowReward pushes an offer and
 * displays it, and SetDescIcon may then amend it. A claim closes the window, pops the offer, runs
 * its callback and reopens the window if offers remain. ShowNewest copies the top offer to the
 * screen, so it needs a stack that isn't empty.
 */
using Quenbury.Engine.Particles;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>Shows one reward and hands its claim back to the opener. One that a newer reward covers comes back later.</summary>
public sealed class SingleRewardView : GameView
{
    public Button _BtnClaim = null!;
    public Label _Desc = null!;
    public Image _DescIcon = null!;
    public Image _Sprite = null!;

    private readonly Stack<Offer> offers = new();
    private ParticleSystem _Confetti = null!;

    public Button BtnClaim => _BtnClaim;

    public static SceneObject Layout()
    {
        var view = new SingleRewardView();
        var panel = Kit.Panel()
            .At(Place.Center(792, 960))
            .Holding(
                Kit.Tray()
                    .At(Place.TopBand(96, 636, 48, 48))
                    .Holding(
                        Kit.Group("Light")
                            .At(Place.Fill(6))
                            .With(new Clip())
                            .Holding(Kit.Shine(840).At(Place.Top(-156, 840, 840)), Kit.Twinkles(600, 480)),
                        Kit.Icon(null, 0).At(Place.Top(72, 384, 384)).Into(out view._Sprite),
                        AmountPlate.Layout(out view._DescIcon, out view._Desc).At(Place.Bottom(36, 480, 108))
                    ),
                Kit.Ribbon("Reward"),
                Kit.Button(Palette.Green, "Claim").At(Place.Bottom(72, 408, 120)).Into(out view._BtnClaim)
            );
        return Kit.Popup(view, panel, Kit.Confetti().Into(out view._Confetti));
    }

    public SingleRewardView ShowReward(Sprite? sprite, string desc, Action? onClaimedBtnClick)
    {
        offers.Push(new Offer(sprite, desc, onClaimedBtnClick));
        ShowNewest();
        _Sprite.Object.PunchScale(new Vector3(0.25f), seconds: 0.7f);
        return this;
    }

    /// <summary>
    /// Call it after ShowReward: it swaps the top offer for a copy with the icon, and an empty
    /// stack would throw. Keeping the icon in the offer lets it return with a reward that was
    /// covered.
    /// </summary>
    public SingleRewardView SetDescIcon(bool show, Sprite? sprite)
    {
        offers.Push(offers.Pop() with { Icon = show ? sprite : null });
        ShowNewest();
        return this;
    }

    public override void OnWindowOpen()
    {
        Play(Effects.LEVEL_UP);
        _Confetti.Restart();
    }

    /// <summary>
    /// The offer is popped before its callback runs, so a callback may show another reward without
    /// disturbing this claim. If B covers A, the first click claims B and brings A back.
    /// </summary>
    public void OnClaimBtnClick()
    {
        CloseWindow();
        if (offers.TryPop(out var claimed))
            claimed.OnClaim?.Invoke();
        if (offers.Count > 0)
            UI.ShowSingleReward().ShowNewest();
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClaim, OnClaimBtnClick);
        // On quitting, the rewards still stacked here are claimed without a click, each through
        // OnClaimBtnClick.
        World.Quitting += Rewards.GrantAllWaiting;
    }

    private void ShowNewest()
    {
        var offer = offers.Peek();
        (_Sprite.Sprite, _Desc.Text) = (offer.Picture, offer.Desc);
        // Without an icon the old sprite stays in place, but the next line hides it.
        _DescIcon.Sprite = offer.Icon ?? _DescIcon.Sprite;
        _DescIcon.Object.Active = offer.Icon is not null;
    }

    private sealed record Offer(Sprite? Picture, string Desc, Action? OnClaim, Sprite? Icon = null);
}
