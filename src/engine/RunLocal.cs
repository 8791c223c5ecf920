namespace Engine;

public sealed class RunLocal<T>;
