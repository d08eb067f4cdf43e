namespace KX.Parleyn;

/// <summary>An expression's value in every form a statement may need.</summary>
public readonly record struct SEExpressionEvalResult(bool success, string? stringVal, bool boolVal, int intVal, float floatVal, SEExpressionOutput outputType);
