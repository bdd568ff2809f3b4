/*
 * Lets a vehicle doze instead of waiting. RestOrDoze picks the state, Doze may end it as time
 * passes, and OnBtnClick ends it on a tap. Both ways out go through Wake, and the factory's
 * LazeNumber counts the dozers.
 */
using Modules.Utilities;
using Quenbury.Engine.Animation;
using Runtime;

namespace Quenbury.Game.Island;

// Forklifts and trucks doze off between rounds. Without the focus boost, only a tap wakes them.
public sealed partial class Drive
{
    public required UIAnchor _UIAnchor;

    private const int DozePercent = 50;

    private float lazeTimer;

    public bool IsSnoozing() => Object.IsActiveInScene && CurState == CarState.Lazing;

    public void OnBtnClick()
    {
        if (CurState != CarState.Lazing)
            return;
        SoundManager.Instance.PlayEffect(Effects.ANGRY);
        Wake();
    }

    private void RestOrDoze()
    {
        bool dozes = !IsHarvester && Farm.MayDoze(factory, BuildingId) && RandomUtils.Range(1, 100) <= DozePercent;
        ChangeState(dozes ? CarState.Lazing : CarState.Waiting);
        if (dozes)
            factory.LazeNumber++;
    }

    private void Doze(float seconds)
    {
        // Time counts only under focus, and losing focus starts it over. Each full TimeUnit then
        // earns one coin toss.
        lazeTimer = Farm.IsFocused ? lazeTimer + seconds : 0;
        if (lazeTimer < TimeUnit)
            return;
        lazeTimer = 0;
        if (Farm.TossCoin())
            Wake();
    }

    private void Wake()
    {
        ChangeState(CarState.Waiting);
        // Undoes the increment in RestOrDoze. Nothing here checks the state, so callers must be
        // sure the vehicle is Lazing.
        factory.LazeNumber--;
        lazeTimer = 0;
        ShowBadge();
    }

    private void ShowBadge()
    {
        bool dozes = CurState == CarState.Lazing;
        _Rig.Driver.Animator.SetBool(Figures.Doze, dozes);
        _UIAnchor.Enabled = dozes || Farm.IsFocused;
        // The anchor's own switch is set first, since the badge is touched only while the anchor
        // runs.
        if (!_UIAnchor.IsRunning)
            return;
        var badge = _UIAnchor.Badge<DozeBadge>();
        (badge.Dozing.Active, badge.Focus.Active) = (dozes, !dozes);
    }
}
