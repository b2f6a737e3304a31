namespace Tarvolo.Engine;

/// <summary>The keys that the game uses, named for their place on a US keyboard.</summary>
public enum Key { Up, Left, Down, Right, W, A, S, D, I, J, K, L, T, F, G, H, Escape }
