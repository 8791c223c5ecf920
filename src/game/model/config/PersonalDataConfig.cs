namespace Game.Model;

/// <summary>Whether and how often the player is asked for contact data.</summary>
public sealed class PersonalDataConfig(long askPersonalDataDelayM, bool askPersonalData, bool askPhone)
{
    /// <summary>Minutes of play before the prompt.</summary>
    public long askPersonalDataDelayM = askPersonalDataDelayM;

    public bool askPersonalData = askPersonalData;
    public bool askPhone = askPhone;

    public PersonalDataConfig() : this(0, false, false) { }
}
