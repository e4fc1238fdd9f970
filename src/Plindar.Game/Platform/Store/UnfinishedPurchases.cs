using System.Text.Json;

namespace Plindar.Game;

/// <summary>
/// The sales that the game has not yet completed, in a small file that outlasts a reset of the game: the money was
/// paid, whatever became of the player's progress. Each change is on the disk before the store reports it.
/// </summary>
internal sealed class UnfinishedPurchases
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly string path;
    private readonly List<StoreSale> purchases;

    public UnfinishedPurchases(string path)
    {
        this.path = path;
        purchases = Load(path);
    }

    public IReadOnlyList<StoreSale> All => purchases;

    public bool Holds(string productId) => purchases.Exists(purchase => purchase.ProductId == productId);

    public void Add(StoreSale purchase)
    {
        purchases.Add(purchase);
        Save();
    }

    public void Remove(StoreSale purchase)
    {
        if (purchases.RemoveAll(kept => kept.TransactionId == purchase.TransactionId) > 0)
            Save();
    }

    private void Save()
    {
        if (purchases.Count == 0)
            File.Delete(path);
        else
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(purchases, Options));
    }

    private static List<StoreSale> Load(string path)
    {
        if (AtomicFile.Recover(path, bytes => Parse(bytes) is not null) is { } recovered)
            Diagnostics.Log(recovered);
        if (!File.Exists(path))
            return [];
        if (Parse(File.ReadAllBytes(path)) is { } saved)
            return saved;

        Diagnostics.Log(
            $"The store's unfinished purchases were unreadable and were moved to {AtomicFile.KeepAside(path)}."
        );
        return [];
    }

    private static List<StoreSale>? Parse(byte[] bytes)
    {
        try
        {
            var saved = JsonSerializer.Deserialize<List<StoreSale>>(bytes);
            return saved?.TrueForAll(IsWhole) == true ? saved : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsWhole(StoreSale? purchase) =>
        purchase is { ProductId.Length: > 0, TransactionId.Length: > 0, Receipt: not null };
}
