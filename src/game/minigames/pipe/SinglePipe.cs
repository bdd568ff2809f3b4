using Messages;
using Modules.MessageBus;
using Modules.ResourcePool;
using Modules.Utilities;
using Quenbury.Data.Pipe;

namespace Quenbury.Game.MiniGames;

/// <summary>One cell of the pipe puzzle. A tap turns its pipe a quarter counter-clockwise.</summary>
public sealed class SinglePipe : Component, IUpdatable
{
    public const string SpriteFolder = "Atlas/PipeView/";
    public const float TurnSeconds = 0.5f;
    private const float clickWaitTime = 0.6f;

    /// <summary>Turns with the pipe; the water lies inside it.</summary>
    public Image _SpritePipe = null!;
    public Image _SpriteWater = null!;
    public Button _BtnThis = null!;

    private readonly Dictionary<int, SpriteAndRotate> dirOpenSpriteDic = new(SpriteAndRotate.Table);
    private bool isStart;
    private bool isEnd;
    private bool clickWait;
    private float timer;
    private int openings;

    public bool CanClick { get; set; }

    /// <summary>Whether the scramble of the editor is turning it: a turn that is not the player's and counts nothing.</summary>
    public bool IsScrambling { get; private set; }

    public bool IsStart => isStart;
    public bool IsEnd => isEnd;

    /// <summary>The four openings, by direction.</summary>
    public IReadOnlyDictionary<(int X, int Y), bool> DirOpenDic => BinaryToDic(openings);

    /// <summary>The openings as a mask, the start's and end's included.</summary>
    public int Openings => openings;

    private object TurnId => (nameof(SinglePipe), Object.Id);

    public static int DicToBinary(IReadOnlyDictionary<(int X, int Y), bool> dic) =>
        Enumerable
            .Range(0, PipeBoard.Directions.Length)
            .Where(d => dic.GetValueOrDefault(PipeBoard.Directions[d]))
            .Sum(PipeBoard.Bit);

    public static Dictionary<(int X, int Y), bool> BinaryToDic(int binary) =>
        Enumerable
            .Range(0, PipeBoard.Directions.Length)
            .ToDictionary(d => PipeBoard.Directions[d], d => PipeBoard.IsOpen(binary, d));

    public void Update(float seconds)
    {
        if (!clickWait)
            return;
        timer += seconds;
        if (timer >= clickWaitTime)
            (timer, clickWait) = (0, false);
    }

    /// <summary>0 for the start and the end, which the answer does not compare.</summary>
    public int GetBinary() => isStart || isEnd ? 0 : openings;

    public void OnThisClick()
    {
        // An empty cell holds nothing to turn, so a tap on it costs no step.
        if (isStart || isEnd || clickWait || !CanClick || openings == 0)
            return;
        clickWait = true;
        RotatePipe();
    }

    public void RotatePipe()
    {
        openings = PipeBoard.TurnedLeft(openings);
        if (!IsScrambling)
            MessageBus.Instance.Publish<FixPipeClickOnce>(
                null!,
                Object.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        if (!dirOpenSpriteDic.ContainsKey(openings))
        {
            ChangeSprite(animation: false);
            return;
        }
        var pipe = _SpritePipe.Object;
        pipe.TweenTurn(new Vector3(0, 0, 90), TurnSeconds).WithId(TurnId);
    }

    public void RotateUndo()
    {
        openings = PipeBoard.TurnedRight(openings);
        ChangeSprite(animation: false);
    }

    public void SetDirOpenDic(int binary)
    {
        openings = binary & PipeBoard.AllOpen;
        ChangeSprite(animation: false);
    }

    public void SetOpen((int X, int Y) dir)
    {
        openings |= PipeBoard.Bit(Array.IndexOf(PipeBoard.Directions, dir));
        if (!isStart && !isEnd)
            ChangeSprite(animation: false);
    }

    public void CloseAll()
    {
        (isStart, isEnd, openings) = (false, false, 0);
        SetColor(false);
        ChangeSprite(animation: false);
    }

    public void SetStart()
    {
        isStart = true;
        ShowEnd("sprite_pipe_start");
        SetColor(true);
    }

    public void SetEnd()
    {
        isEnd = true;
        ShowEnd("sprite_pipe_end");
    }

    /// <summary>Clears the rotation, then turns clockwise by quarters.</summary>
    public void SetRotation(int RotateTime)
    {
        World.Tweens.Kill(TurnId);
        _SpritePipe.Object.Turned(z: -90 * RotateTime);
    }

    /// <summary>Water shows in a pipe that the start reaches.</summary>
    public void SetColor(bool show)
    {
        _SpriteWater.Color = show ? Color.Rgb(0x00FFFF) : Color.Rgb(0xFFFFFF);
        _SpriteWater.Object.Active = show && !isStart && !isEnd && dirOpenSpriteDic.ContainsKey(openings);
    }

    public void ChangeSprite(bool animation)
    {
        if (animation)
        {
            RotatePipe();
            return;
        }
        // A redraw ends a turn that is still running, or the turn would go on from the new drawing.
        World.Tweens.Kill(TurnId);
        if (isStart || isEnd)
            return;
        if (dirOpenSpriteDic.TryGetValue(openings, out var row))
        {
            _SpritePipe.Sprite = Sprite(row.SpriteName);
            _SpriteWater.Sprite = Sprite(row.WaterName);
            _SpritePipe.Object.Active = true;
            _SpritePipe.Object.Turned(z: -90 * row.RotateTime);
        }
        else
        {
            _SpritePipe.Object.Active = false;
            _SpritePipe.Object.Turned(z: 0);
        }
    }

    /// <summary>Turns the pipe a random number of times, for the editor, and gives the taps that bring it back: 0 for a pipe left as it was.</summary>
    public int RandomRotate()
    {
        if (isStart || isEnd || !dirOpenSpriteDic.TryGetValue(openings, out var row))
            return 0;
        int m = row.MaxRotateTime;
        int c = m == 0 ? 0 : RandomUtils.Range(0, m);
        IsScrambling = true;
        for (int i = 0; i < c; i++)
            RotatePipe();
        IsScrambling = false;
        return c == 0 ? 0 : m - c;
    }

    protected override void OnCreate() => UIManager.Instance.BindBtnEvent(_BtnThis, OnThisClick);

    private void ShowEnd(string sprite)
    {
        World.Tweens.Kill(TurnId);
        _SpritePipe.Sprite = Sprite(sprite);
        _SpritePipe.Object.Active = true;
        _SpriteWater.Object.Active = false;
    }

    internal static Sprite? Sprite(string name) => ResourcePool.Instance.GetRawSpriteItem(SpriteFolder, name);
}
