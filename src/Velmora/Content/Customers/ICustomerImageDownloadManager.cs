/*
 * Contract for fetching, querying, stopping and deleting images by customer type; completion is
 * reported through an event and an optional callback for each call, and callers must accept a null
 * sprite.
 */
using Velmora.Data;
using Velmora.Engine.Resources;

namespace Velmora.Content.Customers;

/// <summary>The download bar of a newly unlocked customer character.</summary>
public interface ICustomerImageDownloadManager : IDisposable
{
    event Action<CustomerType, bool>? CustomerDownloadComplete;
    event Action<CustomerType, float>? CustomerDownloadProgress;
    bool IsCustomerImageDownloaded(CustomerType customer);
    void DownloadCustomerImage(CustomerType customer, Action<bool>? onComplete);
    void StopDownload(CustomerType customer);
    Sprite? LoadCustomerSprite(CustomerType customer);
    void DeleteCustomerImage(CustomerType customer);
    void ClearAllCustomerImages();
}
