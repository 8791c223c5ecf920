namespace Game.Model;

/// <summary>The genders that the account set-up offers.</summary>
public enum Gender
{
    MALE,
    FEMALE,
}
