namespace Halvecroft.Marlowick.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Backspace, Return, KeypadEnter, Escape,
}
