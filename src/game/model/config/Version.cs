/*
 * Defines no equality or ordering of its own, so == compares references, not numbers.
 */
namespace Game.Model;

/// <summary>A client version.</summary>
public sealed class Version(int major, int minor)
{
    public int major = major;
    public int minor = minor;

    public Version() : this(0, 0) { }
}
