/*
 * Resolves a track's target and property name to an AnimatedProperty that reads and writes the
 * node or one of its components. An Animator uses one binder for all its layers, so tracks with
 * the same node and name get the same object, by which AnimatorLayer matches them. Each property
 * reads its rest value as it is made, so binding must come before a clip moves the node.
 */
using System.Reflection;

namespace Engine.Animation;

/// <summary>Finds the property that a track names; tracks that name the same one share it.</summary>
internal sealed class PropertyBinder(SceneNode root)
{
    private const BindingFlags ByName = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private readonly Dictionary<(SceneNode, string), AnimatedProperty?> _bound = [];

    /// <summary>
    /// An empty target is the animator's own node. A track that finds nothing is logged and gives
    /// null, and its layer plays on without it.
    /// </summary>
    public AnimatedProperty? Bind(Track track)
    {
        var node = track.Target == "" ? root : root.Find(track.Target);
        var property = node is null ? null : Bind(node, track.Property);
        if (property is null)
        {
            Log.Error($"The animator of '{root.Path}' cannot find \"{track.Property}\" of \"{track.Target}\".");
        }

        return property;
    }

    private static AnimatedProperty Rotation(SceneNode node)
    {
        // Angles read back from a rotation come out in another form, which would upset a track on a single axis.
        var (angles, rotation) = (Vector3.Zero, Quaternion.Identity);
        return new AnimatedProperty(Read, value =>
        {
            angles = value.AsVector3();
            node.LocalRotation = rotation = Rotations.FromEuler(angles);
        });

        // The written angles count only while the node still has the rotation they made; once
        // something else has turned it, the node's own angles are read.
        Vector4 Read() => (node.LocalRotation == rotation ? angles : Signed(node.LocalEulerAngles)).AsVector4();

        // Brings each angle to within half a turn of zero, 350 to -10, so that a blend to 0 takes
        // the short way.
        static Vector3 Signed(Vector3 degrees) => degrees - (Vector3.Round(degrees / 360) * 360);
    }

    private static AnimatedProperty? Member(object? owner, string name)
    {
        var property = owner?.GetType().GetProperty(name, ByName);
        if (property is not { GetMethod: { } getter, SetMethod: { IsPublic: true } setter })
        {
            return null;
        }

        // The type must match one of these exactly; a property of another type, such as int, gives
        // null. A blended flag is true from 0.5 up.
        return Typed<float>(number => new Vector4(number), value => value.X)
            ?? Typed<bool>(flag => flag ? Vector4.One : Vector4.Zero, value => value.X >= 0.5f)
            ?? Typed<Vector2>(vector => vector.AsVector4(), value => value.AsVector2())
            ?? Typed<Vector3>(vector => vector.AsVector4(), value => value.AsVector3())
            ?? Typed<Color>(color => color.ToVector(), value => new Color(value.X, value.Y, value.Z, value.W));

        AnimatedProperty? Typed<T>(Func<T, Vector4> toNumbers, Func<Vector4, T> fromNumbers)
        {
            if (getter.ReturnType != typeof(T))
            {
                return null;
            }

            // Delegates bound to the owner spare each read and write a reflective call.
            var (get, set) = (getter.CreateDelegate<Func<T>>(owner), setter.CreateDelegate<Action<T>>(owner));
            return new AnimatedProperty(
                () => toNumbers(get()), value => set(fromNumbers(value)), isFlag: typeof(T) == typeof(bool));
        }
    }

    private AnimatedProperty? Bind(SceneNode node, string name)
    {
        // A failed search is kept as null too, so it is not repeated for the same node and name.
        if (!_bound.TryGetValue((node, name), out var property))
        {
            _bound[(node, name)] = property = Find(node, name);
        }

        return property;
    }

    /// <summary>
    /// The endings for an axis or alpha must be tried first: "Type.Color.a" becomes part 3 of
    /// "Type.Color", which then splits into type and member. A bare name goes to the first
    /// component with a usable property of that name.
    /// </summary>
    private AnimatedProperty? Find(SceneNode node, string name) => name switch
    {
        [.. var whole, '.', 'x' or 'y' or 'z'] => Bind(node, whole)?.Part(name[^1] - 'x'),
        [.. var whole, '.', 'a'] => Bind(node, whole)?.Part(3),
        "position" =>
            Member(node.Rect, nameof(LayoutRect.AnchoredPosition)) ?? Member(node, nameof(node.LocalPosition)),
        "offset" => Member(node.Rect, nameof(LayoutRect.VisualOffset)),
        "rotation" => Rotation(node),
        "scale" => Member(node, nameof(node.LocalScale)),
        "active" => Member(node, nameof(node.Active)),
        _ when name.Split('.') is [var type, var member] =>
            Member(node.Components.FirstOrDefault(component => component.GetType().Name == type), member),
        _ => node.Components.Select(component => Member(component, name)).FirstOrDefault(found => found is not null),
    };
}
