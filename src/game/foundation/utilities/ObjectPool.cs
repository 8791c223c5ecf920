namespace Game.Foundation;

/// <summary>Keeps a bounded number of recycled objects ready for use.</summary>
public class ObjectPool<T> where T : Recyclable
{
    private readonly List<T> Objects = [];
    private readonly int MaxSize;
    private readonly Func<T> FactoryMethod;
    private readonly Action<T>? DestroyMethod;

    public ObjectPool(Func<T> factoryMethod, int maxSize) : this(factoryMethod, null, maxSize)
    {
    }

    public ObjectPool(Func<T> factoryMethod, Action<T>? destroyMethod, int maxSize, int initialSize = 0)
    {
        (FactoryMethod, DestroyMethod, MaxSize) = (factoryMethod, destroyMethod, maxSize);
        while (Objects.Count < Math.Min(maxSize, initialSize))
        {
            Objects.Add(factoryMethod());
        }
    }

    public int Count() => Objects.Count;

    /// <summary>Takes an object out of the pool, making one when the pool is empty.</summary>
    public T GetObject(int index = 0)
    {
        if (Objects.Count == 0)
        {
            Objects.Add(FactoryMethod());
        }

        var taken = Objects[index];
        Objects.RemoveAt(index);
        return taken;
    }

    public void Recycle(T obj)
    {
        obj.Recycle();
        Add(obj);
    }

    /// <summary>Pools the object, or destroys it when the pool is full.</summary>
    public void Add(T obj)
    {
        if (Objects.Count == MaxSize)
        {
            Log.Debug($"destroy -->{Objects.Count}");
            DestroyMethod?.Invoke(obj);
            return;
        }

        Objects.Add(obj);
        Log.Debug($"Count {Objects.Count}");
    }
}
