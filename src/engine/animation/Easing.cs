namespace Engine.Animation;

/// <summary>The curves behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.6f;

    /// <summary>How far a movement has come at a share of its time: 0 at 0, and 1 at 1.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.In => time * time * time,
            Ease.Out => 1 - Ease.In.At(1 - time),
            Ease.InOut => (1 - MathF.Cos(time * MathF.PI)) / 2,
            Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - time),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(time * time * 2.5f * MathF.PI)) * (1 - time) * (1 - time),
            Ease.Step => 0,
            _ => time,
        },
    };
}
