/*
 * Keeps one set of models for a hall design, made from the recipes in HallShell, HallLines and
 * HallGrounds. The properties are assigned once, on construction, so whoever shares the instance
 * shares the models.
 */
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>The models that a design gives, to be shared by every world.</summary>
internal sealed class HallModels(HallDesign design)
{
    public HallDesign Design => design;
    public Model EmptyPlot { get; } =
        Architecture.Model($"{design.Site.Name}Plot", kit => HallGrounds.EmptyPlot(kit, design));
    public Model[] Stages { get; } =
        Four(design, "", (kit, stage) => HallShell.Build(kit, design, design.Styles[stage]));
    public Model[] Lines { get; } = Four(design, "Line", (kit, line) => HallLines.Working(kit, design, line));
    public Model[] SpareLines { get; } = Four(design, "SpareLine", (kit, line) => HallLines.Spare(kit, design, line));
    public Model[] Pads { get; } = Four(design, "Pad", (kit, index) => HallGrounds.Pad(kit, design, index));

    /// <summary>
    /// Names join the site's name, the part and the index, as in "Line0" to "Line3" after the
    /// site's name. It is static because property initialisers cannot call instance methods.
    /// </summary>
    private static Model[] Four(HallDesign design, string part, Action<ModelKit, int> recipe) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => Architecture.Model($"{design.Site.Name}{part}{i}", kit => recipe(kit, i))),
        ];
}
