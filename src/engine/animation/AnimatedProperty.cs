namespace Engine.Animation;

/// <summary>A number, vector, colour or flag of the scene that clips move, always handled as four numbers.</summary>
internal sealed class AnimatedProperty(Func<Vector4> read, Action<Vector4> write, bool isFlag = false)
{
    /// <summary>The value before any clip moved it.</summary>
    public Vector4 Rest { get; } = read();

    public bool IsFlag => isFlag;

    public Vector4 Value
    {
        get => read();
        set => write(value);
    }

    /// <summary>One of the four numbers as a property of its own.</summary>
    public AnimatedProperty Part(int index) =>
        new(() => new Vector4(Value[index]), part => Value = Value.WithElement(index, part.X));
}
