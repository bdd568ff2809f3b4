namespace Messages;

/// <summary>The weeding maze's step count changed.</summary>
public sealed class AddOneStep;

/// <summary>The weeding maze's eraser was used.</summary>
public sealed class LeaveEraseMode;

/// <summary>The weeding car has driven the winning path.</summary>
public sealed class WinWeedingGame;

/// <summary>A pipe was turned; the sender is the id of its scene object.</summary>
public sealed class FixPipeClickOnce;

/// <summary>The pipe puzzle is solved.</summary>
public sealed class WinFixPipeGame;

/// <summary>Lays out a pipe puzzle from one mask of directions for each cell.</summary>
public sealed class CreateMapByBinaryList
{
    public int startPoint;
    public int endPoint;
    public List<int>? binaryList;
}

/// <summary>Lays out one generated path in the pipe puzzle's editor.</summary>
public sealed class CreateMapByPaths
{
    public (int X, int Y) startPoint;
    public (int X, int Y) endPoint;
    public List<(int X, int Y)>? path;
}

/// <summary>The stock-market ride reached its target.</summary>
public sealed class WinTradingGame;

/// <summary>The stock-market ride's time ran out.</summary>
public sealed class LoseTradingGame;

/// <summary>The stock-market level starts again after a revive.</summary>
public sealed class RestartTradingGame;

/// <summary>Whether the cash covers one share at the current price.</summary>
public sealed class StockGameEnough
{
    public bool enouph;
}

/// <summary>The cash changed by a buy (negative) or a sell.</summary>
public sealed class StockGameUpdate
{
    public BigNumber? delta;
}

/// <summary>The editor asks the stock-market window to load a level.</summary>
public sealed class TestingTradingLevel
{
    public int id;
}
