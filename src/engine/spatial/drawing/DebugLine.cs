/*
 * Stretches the default cube along its node's z from one point to the other; a routine started on
 * that node destroys it after the given seconds.
 */
namespace Engine.Spatial;

/// <summary>Shows a developer a line in the 3D world for a moment.</summary>
public static class DebugLine
{
    private const float Thickness = 0.01f;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds)
    {
        var line = new SceneNode(nameof(DebugLine))
        {
            Position = (from + to) / 2,
            Rotation = Rotations.Facing(to - from),
            LocalScale = new Vector3(Thickness, Thickness, Vector3.Distance(from, to)),
        };
        // Unlit and unfogged, so the colour shows unchanged by the scene's light or distance.
        var material = new Material { Color = color, Lit = false, Fogged = false };
        line.Add(new Shape { Material = material }).StartRoutine(Expire());

        IEnumerator<Wait> Expire()
        {
            yield return Wait.Seconds(seconds);
            line.Destroy();
        }
    }
}
