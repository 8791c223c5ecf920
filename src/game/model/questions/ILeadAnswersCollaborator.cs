namespace Game.Model;

/// <summary>The hook through which an edition turns questionnaire answers into a sales lead.</summary>
public abstract class ILeadAnswersCollaborator
{
    private const string EditionClassName = "LeadAnswersCollaborator";

    /// <summary>The edition's implementation, found by its name; null in a build that collects no leads.</summary>
    public static Type? EditionType { get; } =
        Array.Find(typeof(ILeadAnswersCollaborator).Assembly.GetTypes(), type => type.Name == EditionClassName);

    public abstract void FillLeadInfo(Quiz quiz, List<QuizAnswer> answers);
}
