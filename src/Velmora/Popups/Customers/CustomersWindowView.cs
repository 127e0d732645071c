/*
 * Shows the customers window from a model. SetModel writes the texts, chooses between list and
 * lock panel, and binds one row to each customer. _rows holds the rows in use and _pool the
 * inactive ones; ReleaseRows moves them back, listeners removed, before each fill and on
 * disabling. The mediator sets NameOf before SetModel, and later uses RefreshRows or RowOf when
 * the flags of the shared customer models change.
 */
using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Customers;

/// <summary>
/// The customers window: the coin pill, the player's level, and the list of customers, or the lock panel
/// with its unlock level while the collection is closed. Rows are kept and reused between openings.
/// </summary>
public sealed class CustomersWindowView : BaseWindowView<CustomerInput>
{
    private readonly List<CustomerRowView> _pool = new();
    private readonly List<CustomerRowView> _rows = new();

    public KitWindowFrame? Frame { get; set; }
    public KitList? List { get; set; }
    public SceneObject? LockPanel { get; set; }
    public Text? LockTitle { get; set; }
    public Text? UnlockLevel { get; set; }
    public Text? PlayerLevel { get; set; }
    public KitCurrencyPill? Coins { get; set; }
    public KitRoundButton? InfoButton { get; set; }
    public KitAssets? Assets { get; set; }

    public IReadOnlyList<CustomerRowView> Rows => _rows;

    /// <summary>Names the customers' rows; the mediator sets it from the localization.</summary>
    public Func<CustomerModel, string> NameOf { get; set; } = m => m.Type.ToString();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (InfoButton?.Button != null) AddListener(InfoButton.Button, CustomerInput.InfoPanelClicked);
        if (Coins?.Plus != null) AddListener(Coins.Plus, CustomerInput.CurrencyButtonClicked);
    }

    protected override void OnDisabled()
    {
        if (InfoButton?.Button != null) RemoveListener(InfoButton.Button);
        if (Coins?.Plus != null) RemoveListener(Coins.Plus);
        ReleaseRows();
        base.OnDisabled();
    }

    public void SetModel(CustomersWindowModel model, int coins)
    {
        WriteTexts(model, coins);
        // Comes before the lock check, so a closed collection also clears rows from an earlier
        // fill.
        ReleaseRows();
        LockPanel?.SetActive(!model.IsUnlocked);
        List?.SceneObject.SetActive(model.IsUnlocked);
        if (!model.IsUnlocked || List == null || Assets == null) return;
        // The sort is stable, so customers with the same open level keep their order in the model,
        // whose own list is not changed.
        var sorted = model.Customers.OrderBy(c => c.CustomerOpenLevel).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var customer = sorted[i];
            // Gives 0.1 seconds for the first row and 0.5 for the fifth. It must precede Bind,
            // which starts the tween, and the f matters: whole-number division would give 0 for
            // the first nine rows.
            customer.DelayTime = (i + 1) / 10f;
            var row = Take();
            // A pooled row has already animated and would otherwise skip the scale-in.
            row.ResetAnimationState();
            row.SceneObject.Name = customer.Type.ToString();
            row.SceneObject.SetActive(true);
            // A pooled row keeps its old place among its siblings, so each one is moved to the end
            // to match the sorted order.
            row.SceneObject.SetAsLastSibling();
            row.Bind(customer, Assets, NameOf(customer), model.LevelText);
            // The customer travels with the input as its argument, which is how the mediator knows
            // the row. Buying goes through the spending listener, while the free and select
            // buttons use the plain one.
            if (row.BuyButton?.Button != null) AddSpendingListener(row.BuyButton.Button, CustomerInput.BuyCustomerClicked, customer);
            if (row.FreeButton?.Button != null) AddListener(row.FreeButton.Button, CustomerInput.FreeCustomerClicked, customer);
            if (row.SelectButton != null) AddListener(row.SelectButton, CustomerInput.SelectCustomerClicked, customer);
            _rows.Add(row);
        }
    }

    public void WriteTexts(CustomersWindowModel model, int coins)
    {
        if (Frame != null) Frame.TitleText = model.Title;
        if (LockTitle != null) LockTitle.Value = model.LockTitle;
        if (UnlockLevel != null) UnlockLevel.Value = model.UnlockLevelTitle;
        if (PlayerLevel != null) PlayerLevel.Value = model.LevelText + " " + model.PlayerLevel;
        Coins?.SetAmount(coins);
    }

    public void RefreshRows()
    {
        foreach (var row in _rows) row.Refresh();
    }

    /// <summary>
    /// Compares references, so only a model instance from the latest SetModel is found; the result
    /// is null while no rows are in use.
    /// </summary>
    public CustomerRowView? RowOf(CustomerModel model) => _rows.FirstOrDefault(r => r.Model == model);

    private CustomerRowView Take()
    {
        if (_pool.Count > 0)
        {
            var pooled = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            return pooled;
        }
        // SetModel, the caller, has already returned if List or Assets is null.
        return CustomerRowTemplate.Build(List!.AddRow("Customer", 230f), Assets!);
    }

    private void ReleaseRows()
    {
        foreach (var row in _rows)
        {
            // Undoes the three additions in SetModel; a listener left on a pooled row would still
            // send its former customer.
            if (row.BuyButton?.Button != null) RemoveListener(row.BuyButton.Button);
            if (row.FreeButton?.Button != null) RemoveListener(row.FreeButton.Button);
            if (row.SelectButton != null) RemoveListener(row.SelectButton);
            row.SceneObject.SetActive(false);
            _pool.Add(row);
        }
        // Emptied after the loop, because a list must not change while foreach runs over it.
        _rows.Clear();
    }
}
