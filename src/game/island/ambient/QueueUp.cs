using Messages;
using Modules.MessageBus;

namespace Quenbury.Game.Island;

/// <summary>The line at a house: who stands where, and which of its service boxes are taken.</summary>
public sealed class QueueUp : Component
{
    /// <summary>The boxes, and then the places of the line.</summary>
    public required Vector3[] TransEnd;
    public List<int> QueueIndexList = [.. Enumerable.Range(0, Places)];
    public int[] IndexIdleList = new int[Places];

    /// <summary>The places that are taken.</summary>
    public int LastIndex;
    public bool CanGo = true;

    /// <summary>1 for a box that is taken.</summary>
    public int[] BoxList = new int[Boxes];
    public int Box = Boxes;

    private const int Places = 8;
    private const int Boxes = 3;

    public static QueueUp Instance => World.Current.Services.Get<QueueUp>();

    public int GetCurIndex() => LastIndex;

    public bool CheckIfCanGo() => CanGo;

    public Vector3 GetIdleEnd()
    {
        Log.Info($"{++LastIndex}");
        return GetPlaceByIndex(LastIndex - 1);
    }

    public Vector3 GetPlaceByIndex(int index)
    {
        CanGo &= index != 0;
        return TransEnd[index];
    }

    public void SetIdel(int index)
    {
        LastIndex--;
        MessageBus.Instance.Publish<Leave>();
        Log.Info($"{LastIndex}");
        IndexIdleList[index] = 0;
        CanGo |= index == 0;
    }

    protected override void OnCreate() => World.Services.Bind(this);
}
