/*
 * Hashes the bytes twice with different seeds and joins the results into one 128-bit value. Each
 * lane takes input of 32 bytes or more in four parallel accumulators, merges them, then folds in
 * the length and the leftover bytes and scrambles the result. Every read is little-endian, which
 * keeps the digest equal across machines.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>
/// A 128-bit digest of bytes that stays the same from one run and one machine to the next, for telling whether something
/// drawn before is drawn again. It is two 64-bit lanes of a fast multiply-and-rotate hash with different seeds: good
/// against chance collisions, not against someone who makes them on purpose.
/// </summary>
public static class Fingerprint
{
    /// <summary>
    /// Changing a constant, a rotation or the order of steps changes the digests, so none would
    /// match one made earlier.
    /// </summary>
    private const ulong P1 = 0x9E3779B185EBCA87, P2 = 0xC2B2AE3D27D4EB4F, P3 = 0x165667B19E3779F9;
    private const ulong P4 = 0x85EBCA77C2B2AE63, P5 = 0x27D4EB2F165667C5;
    private const ulong SecondLane = 0x6A09E667F3BCC909;

    public static UInt128 Of(ReadOnlySpan<byte> bytes, UInt128 seed = default)
    {
        // Each half of the seed feeds its own lane, so an earlier digest can be passed on whole to
        // chain several spans.
        var (high, low) = ((ulong)(seed >> 64), (ulong)seed);
        return new UInt128(Lane(bytes, high ^ SecondLane), Lane(bytes, low));
    }

    private static ulong Lane(ReadOnlySpan<byte> bytes, ulong seed)
    {
        var at = 0;
        ulong hash;
        if (bytes.Length >= 32)
        {
            var (v1, v2, v3, v4) = (seed + P1 + P2, seed + P2, seed, seed - P1);
            // Rounds down to whole 32-byte blocks: 70 bytes give 8 words and two passes, leaving 6
            // bytes for the tail, taken as one group of four and two singles.
            var stripes = MemoryMarshal.Cast<byte, ulong>(bytes[..(bytes.Length & ~31)]);
            for (var i = 0; i < stripes.Length; i += 4)
            {
                v1 = Round(v1, Little(stripes[i]));
                v2 = Round(v2, Little(stripes[i + 1]));
                v3 = Round(v3, Little(stripes[i + 2]));
                v4 = Round(v4, Little(stripes[i + 3]));
            }

            at = stripes.Length * 8;
            hash = BitOperations.RotateLeft(v1, 1) + BitOperations.RotateLeft(v2, 7)
                + BitOperations.RotateLeft(v3, 12) + BitOperations.RotateLeft(v4, 18);
            hash = Merge(Merge(Merge(Merge(hash, v1), v2), v3), v4);
        }
        else
        {
            hash = seed + P5;
        }

        hash += (ulong)bytes.Length;
        for (; at + 8 <= bytes.Length; at += 8)
            hash = BitOperations.RotateLeft(hash ^ Round(0, Read64(bytes, at)), 27) * P1 + P4;

        // At most 7 bytes remain here, so one group of four is enough.
        if (at + 4 <= bytes.Length)
        {
            hash = BitOperations.RotateLeft(hash ^ BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]) * P1, 23) * P2 + P3;
            at += 4;
        }

        for (; at < bytes.Length; at++)
            hash = BitOperations.RotateLeft(hash ^ bytes[at] * P5, 11) * P1;

        hash ^= hash >> 33;
        hash *= P2;
        hash ^= hash >> 29;
        hash *= P3;
        // The shift binds tighter than the exclusive or, so this folds the upper half into the
        // lower.
        return hash ^ hash >> 32;
    }

    /// <summary>
    /// The cast above reads words in the machine's own order, so a big-endian machine must swap
    /// them.
    /// </summary>
    private static ulong Little(ulong value) => BitConverter.IsLittleEndian ? value : BinaryPrimitives.ReverseEndianness(value);

    private static ulong Read64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    private static ulong Round(ulong accumulated, ulong input) =>
        BitOperations.RotateLeft(accumulated + input * P2, 31) * P1;

    private static ulong Merge(ulong hash, ulong lane) => (hash ^ Round(0, lane)) * P1 + P4;
}
