/*
 * Switches one belt worker between waking and dozing spells, which UpdateMe times tick by tick.
 * After a waking spell the worker may doze off, and a doze ends with its spell or with a tap on
 * the badge. DozeOff and Wake also keep the stage's LazeNumber, one up and one down, so each Wake
 * has to answer one DozeOff. SetLazing changes only the worker's own state.
 */
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Engine.Animation;
using Runtime;

namespace Quenbury.Game.Island;

/// <summary>A worker at a belt, who may doze off every half cycle, and then sleeps for as long unless tapped.</summary>
public sealed class CommonWorker : Component, ISnoozable
{
    public int _FactoryNumber;
    public int _BuildingID;
    public required UIAnchor _UIAnchor;
    public required Animator _Anim;

    private const float SpellShare = 0.5f;
    private const float BadgeHeight = 1.3f;

    private float timer;
    private float lazeTimer;
    private bool isLazing;

    private CargoFactory Factory => Farm.Stage(_FactoryNumber);

    public static CommonWorker Layout(int buildingId, int stage, int index)
    {
        var figure = Figures.BeltWorker(Outfits.Worker(buildingId, index));
        var worker = new CommonWorker
        {
            _FactoryNumber = stage,
            _BuildingID = buildingId,
            _UIAnchor = Floating.Anchor(DozeBadge.Layout, BadgeHeight),
            _Anim = figure.Animator,
        };
        worker._UIAnchor.OnClick<DozeBadge>(badge => badge.Button, worker.OnBtnClick);
        new SceneObject("Worker")
            .At(HallPlan.WorkerSpot(index).AtHeight(HallPlan.FloorHeight))
            .With(worker)
            .Holding(NewSlot.Popping(figure), worker._UIAnchor);
        return worker;
    }

    public bool IsSnoozing() => Object.IsActiveInScene && isLazing;

    public void UpdateMe(float deltaTime)
    {
        // Both timers stand still while the worker is out of the scene, and go on from there
        // later.
        if (!Object.IsActiveInScene)
            return;
        // A Farm.Speed of 6 gives 3 seconds awake, then 3 asleep. It is read every tick, so a
        // change of speed counts at once, even within a spell.
        float spell = Farm.Speed(_BuildingID) * SpellShare;
        if (isLazing)
        {
            if ((lazeTimer += deltaTime) >= spell)
                Wake();
        }
        else if ((timer += deltaTime) >= spell)
        {
            timer = 0;
            if (Farm.MayDoze(Factory, _BuildingID) && Farm.TossCoin())
                DozeOff();
        }
    }

    public void OnBtnClick()
    {
        // Without this check, a tap on a waking worker would lower LazeNumber with no doze to
        // match.
        if (!isLazing)
            return;
        SoundManager.Instance.PlayEffect(Effects.ANGRY);
        Wake();
    }

    // Whoever sends either message sets the stage's count of sleepers to 0.
    protected override void OnCreate()
    {
        MessageBus.Instance.Subscribe<StopLaze>(this, (_, _) => StartAfresh());
        MessageBus.Instance.Subscribe<ChapterChange>(this, (_, _) => StartAfresh());
    }

    private void DozeOff()
    {
        Factory.LazeNumber++;
        lazeTimer = 0;
        SetLazing(true);
    }

    private void Wake()
    {
        Factory.LazeNumber--;
        SetLazing(false);
    }

    /// <summary>
    /// Leaves LazeNumber alone, because the sender has already dealt with it; calling Wake here
    /// would take one off again.
    /// </summary>
    private void StartAfresh()
    {
        timer = lazeTimer = 0;
        SetLazing(false);
    }

    /// <summary>
    /// Assigns from right to left, so flag, badge and animation all get the same value.
    /// </summary>
    private void SetLazing(bool dozes) => _Anim.SetBool(Figures.Doze, _UIAnchor.Enabled = isLazing = dozes);
}
