using System.Globalization;

namespace Desktop.Share;

/// <summary>
/// What the share sheet says. It stands in for a part of the phone's own system, so it speaks the computer's language
/// rather than the game's: Spanish, or else English.
/// </summary>
public sealed record SheetWords(
    string Share,
    string Save,
    string Copy,
    string Close,
    string SavedIn,
    string NotSaved,
    string Copied,
    string OpenLink,
    string CopyLink,
    string LinkCopied,
    string LinkNotOpened)
{
    public static readonly SheetWords Spanish = new(
        Share: "Compartir",
        Save: "Guardar imagen",
        Copy: "Copiar texto",
        Close: "Cerrar",
        SavedIn: "Imagen guardada en",
        NotSaved: "No se ha podido guardar la imagen.",
        Copied: "Texto copiado.",
        OpenLink: "Abrir enlace",
        CopyLink: "Copiar enlace",
        LinkCopied: "Enlace copiado.",
        LinkNotOpened: "Este ordenador no ha podido abrir el enlace. Cópialo para abrirlo en tu navegador.");

    public static readonly SheetWords English = new(
        Share: "Share",
        Save: "Save picture",
        Copy: "Copy text",
        Close: "Close",
        SavedIn: "Picture saved in",
        NotSaved: "The picture could not be saved.",
        Copied: "Text copied.",
        OpenLink: "Open link",
        CopyLink: "Copy link",
        LinkCopied: "Link copied.",
        LinkNotOpened: "This computer could not open the link. Copy it to open it in your browser.");

    public static SheetWords For(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName == "es" ? Spanish : English;
}
