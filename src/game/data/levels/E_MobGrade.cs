namespace ZEV;

/// <summary>How strong a mob is.</summary>
public enum E_MobGrade { Normal = 100, Elite = 200 }
