namespace Engine.Services;

/// <summary>A destination that a share sheet can be told to leave out.</summary>
public enum ShareTarget
{
    Message,
    Mail,
    Facebook,
    Twitter,
    WhatsApp,
}
