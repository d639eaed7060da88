namespace Sitework.Engine;

/// <summary>The keys that scripts can poll. They serve for debugging; play needs only the pointer.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Escape, Left, Right, Up, Down, F1,
}
