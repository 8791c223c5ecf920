namespace Game.World;

/// <summary>A member of a <see cref="PackedList{TMember, TEntry}"/>.</summary>
internal interface IPacked
{
    /// <summary>Where its entry is in the list, while it is a member.</summary>
    int Slot { get; set; }
}
