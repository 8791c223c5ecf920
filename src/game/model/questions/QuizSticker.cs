namespace Game.Model;

/// <summary>A question that is answered by picking a sticker.</summary>
public sealed class QuizSticker(int order, string id, string question, List<string> stickersId, string missinId)
{
    public int order = order;
    public string id = id;
    public string question = question;
    public List<string> stickersId = stickersId;

    /// <summary>The mission that asks it, or empty for a question of the album.</summary>
    public string missinId = missinId;

    public QuizSticker() : this(0, "", "", [], "") { }
}
