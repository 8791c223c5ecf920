namespace Engine.UI;

/// <summary>What a <see cref="TextField"/> is for; a phone would choose its keyboard by it.</summary>
public enum TextKind
{
    Any,

    /// <summary>Takes no blanks.</summary>
    Email,

    /// <summary>Takes digits and the signs of a phone's keypad.</summary>
    Phone,
}
