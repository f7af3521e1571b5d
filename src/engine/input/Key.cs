namespace Quenlos.Engine;

/// <summary>The keys that the game can hear, by their place on a US keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Escape, Space, Return, Tab, LeftShift, RightShift, LeftControl, Home,
}
