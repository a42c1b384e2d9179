namespace Dovrenna.Game.Performance;

/// <summary>What the dancers can perform.</summary>
public enum Animations { None, FemaleClothes, Halvorine, Cindrovel, MaleClothes, Mavrelot, KaelithIntroduction, Brevolk }
