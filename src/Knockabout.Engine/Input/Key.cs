/*
 * Lists keys whose values index the arrays in InputFeed, so they must run from 0 without gaps or
 * duplicates.
 */
namespace Knockabout.Engine;

/// <summary>The keys the game can ask about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Escape, Enter, Backspace, Delete, Tab, Home, End, Backquote, Shift, Control,
}
