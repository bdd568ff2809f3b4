namespace Quenbury.Game.Island;

/// <summary>The endless movements of machine parts.</summary>
internal static class HallMotion
{
    /// <summary>Turns about z, anticlockwise as the camera sees it.</summary>
    public static MeshRenderer Turning(Model model, Vector3 axle, float degreesPerSecond, float scale = 1) =>
        MeshRenderer.Loose(model).At(axle).Scaled(scale).With(TweenAnimation.Spin(Vector3.UnitZ * degreesPerSecond));

    /// <summary>Drops from its top by a stroke, and rises again.</summary>
    public static MeshRenderer Pounding(Model model, Vector3 top, float stroke, float seconds, float scale = 1) =>
        Playing(model, top, scale, it => it.TweenLocalY(top.Y - stroke, seconds).Eased(Ease.InQuad).Yoyo());

    /// <summary>Swells by a quarter, and shrinks again.</summary>
    public static MeshRenderer Swelling(Model model, Vector3 centre, float seconds, float scale = 1) =>
        Playing(model, centre, scale, it => it.TweenScale(scale * 1.25f, seconds).Eased(Ease.InOutSine).Yoyo());

    private static MeshRenderer Playing(Model model, Vector3 place, float scale, Func<SceneObject, Tween> tween) =>
        MeshRenderer
            .Loose(model)
            .At(place)
            .Scaled(scale)
            .With(new TweenAnimation(it => tween(it).ForTheEye()) { IsPlaying = true });
}
