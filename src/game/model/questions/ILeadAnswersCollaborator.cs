namespace Game.Model;

/// <summary>The hook through which an edition turns questionnaire answers into a sales lead.</summary>
public abstract class ILeadAnswersCollaborator
{
    private const string EditionClassName = "LeadAnswersCollaborator";

    private static readonly RunLocal<ILeadAnswersCollaborator?> Found = new(() => EditionTypes
        .Create<ILeadAnswersCollaborator>()
        .FirstOrDefault(hook => hook.GetType().Name == EditionClassName));

    /// <summary>The edition's implementation, found by its name; null in a build that collects no leads.</summary>
    public static ILeadAnswersCollaborator? OfEdition
    {
        get => Found.Value;
        set => Found.Value = value;
    }

    public abstract void FillLeadInfo(Quiz quiz, List<QuizAnswer> answers);
}
