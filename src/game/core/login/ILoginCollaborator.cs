namespace Game.Core;

/// <summary>Signs the visitor in, with whatever screens that takes.</summary>
public interface ILoginCollaborator
{
    Promise<LoginData> Login();
}
