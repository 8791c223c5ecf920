namespace Engine.Animation;

/// <summary>A moment of a <see cref="Clip"/> at which the components of the animator's node get a call.</summary>
public sealed class ClipEvent
{
    /// <summary>In seconds from the start of the clip.</summary>
    public float Time { get; set; }

    /// <summary>The name of a public method that takes nothing, or one string.</summary>
    public string Call { get; set; } = "";

    public string Argument { get; set; } = "";

    /// <summary>Whether playing on from one normalised time up to another passes this event.</summary>
    internal bool IsPassed(Clip clip, float from, float to)
    {
        var moment = Time / clip.Length;
        if (clip.Loop)
        {
            moment += Math.Max(MathF.Ceiling(from - moment), 0);
        }

        return from <= moment && moment < to;
    }

    internal void Raise(SceneNode node)
    {
        var receivers = 0;
        foreach (var component in node.Components.ToArray())
        {
            var type = component.GetType();
            if ((type.GetMethod(Call, [typeof(string)]) ?? type.GetMethod(Call, [])) is not { } method)
            {
                continue;
            }

            receivers++;
            method.Invoke(component, method.GetParameters().Length == 0 ? [] : [Argument]);
        }

        if (receivers == 0)
        {
            Log.Warning($"No component of '{node.Name}' has the method '{Call}' that its animation calls");
        }
    }
}
