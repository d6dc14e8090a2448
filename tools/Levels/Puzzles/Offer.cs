using Levels.Words;

namespace Levels.Puzzles;

/// <summary>A word on offer for a grid, with what it would add to that puzzle.</summary>
readonly record struct Offer(EverydayWord Word, double Worth);
