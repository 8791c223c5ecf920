namespace Engine.Input;

/// <summary>One step of typing: a key (also when it repeats) or finished text, with the modifiers held then.</summary>
public readonly record struct Keystroke(Key? Key, string? Text, bool Control, bool Shift);
