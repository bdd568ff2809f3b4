using Quenbury.Engine.Rendering;

namespace Quenbury.Engine;

public sealed partial class World
{
    /// <summary>The last picture lacked a model that was still being built. Never true without a display.</summary>
    public bool IsAwaitingModels => LastPicture is { IsComplete: false };

    internal Frame? LastPicture { get; set; }

    /// <summary>Starts building a model that will be needed soon, unless nobody draws this world.</summary>
    public void PrepareIfDrawn(Model model)
    {
        if (LastPicture is not null)
            model.Prepare();
    }
}
