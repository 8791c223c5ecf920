/*
 * Walks a protocol buffer message from front to back over the caller's bytes. Next reads a field's
 * key and keeps its wire kind in _wire; the caller must then take the value with one reading
 * method or Skip, or its bytes would be read as the next key. Varint and ZigZag do not check the
 * kind, so they also serve packed numbers, which are read until IsAtEnd without Next. Take alone
 * moves _at and guards the end.
 */
using System.Buffers.Binary;
using System.Text;

namespace Streets;

/// <summary>
/// Reads the fields of a protocol buffer message one by one, without making objects for them. Throws when the bytes
/// break the encoding.
/// </summary>
internal ref struct ProtoReader(ReadOnlySpan<byte> message)
{
    private const int VarintWire = 0;
    private const int Fixed64Wire = 1;
    private const int LengthWire = 2;
    private const int Fixed32Wire = 5;

    private readonly ReadOnlySpan<byte> _message = message;
    private int _at;
    private int _wire;

    public readonly bool IsAtEnd => _at >= _message.Length;

    /// <summary>Moves to the next field and gives its number; false at the end of the message.</summary>
    public bool Next(out int field)
    {
        if (IsAtEnd)
        {
            field = 0;
            return false;
        }

        // The low three bits are the kind and the rest is the number: 0x1a is field 3 of kind 2.
        var key = Varint();
        (field, _wire) = ((int)(key >> 3), (int)(key & 7));
        return field > 0 ? true : throw Broken("a field numbered 0");
    }

    public ulong Varint()
    {
        var value = 0UL;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = Take(1)[0];
            // Seven bits a byte, lowest first: 0x96 0x01 gives 22 + (1 << 7) = 150.
            value |= (ulong)(next & 0x7f) << shift;
            if (next < 0x80)
            {
                return value;
            }
        }

        throw Broken("a number longer than ten bytes");
    }

    public long ZigZag()
    {
        var value = Varint();
        // Unfolds the sign from the lowest bit: 0, 1, 2, 3 become 0, -1, 1, -2.
        return (long)(value >> 1) ^ -(long)(value & 1);
    }

    /// <summary>The bytes of a field that holds a message, a text or packed numbers.</summary>
    public ReadOnlySpan<byte> Bytes()
    {
        Expect(LengthWire);
        var length = Varint();
        // Compared as ulong before the cast, since a huge length cast to int could turn negative
        // and pass.
        return length <= (ulong)(_message.Length - _at) ? Take((int)length) : throw Broken("a field past its end");
    }

    public string Text() => Encoding.UTF8.GetString(Bytes());

    public float Float()
    {
        Expect(Fixed32Wire);
        return BinaryPrimitives.ReadSingleLittleEndian(Take(4));
    }

    public double Double()
    {
        Expect(Fixed64Wire);
        return BinaryPrimitives.ReadDoubleLittleEndian(Take(8));
    }

    public void Skip()
    {
        switch (_wire)
        {
            case VarintWire:
                Varint();
                break;
            case Fixed64Wire:
                Take(8);
                break;
            case LengthWire:
                Bytes();
                break;
            case Fixed32Wire:
                Take(4);
                break;
            default:
                // Without a known kind there is no telling where the next field starts, so reading
                // cannot go on.
                throw Broken($"a field of the unknown kind {_wire}");
        }
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _message.Length - _at)
        {
            throw Broken("a message that stops short");
        }

        _at += count;
        return _message.Slice(_at - count, count);
    }

    private readonly void Expect(int wire)
    {
        if (_wire != wire)
        {
            throw Broken($"a field of kind {_wire} where kind {wire} belongs");
        }
    }

    private static InvalidDataException Broken(string what) => new($"The tile holds {what}.");
}
