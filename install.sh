#!/usr/bin/env bash
# Installs Slots for the current user, without root: publishes the game into ~/.local/lib/slots,
# then lets it add its launcher ~/.local/bin/slots, its applications-menu entry and its icon in
# the XDG folders. Run it again to update.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

if ! command -v dotnet >/dev/null 2>&1; then
  echo "install.sh: the .NET 10 SDK (dotnet) is needed to build the game; see README.md." >&2
  exit 2
fi
if [[ -z "${HOME:-}" ]]; then
  echo "install.sh: HOME is not set." >&2
  exit 2
fi

app="$HOME/.local/lib/slots"
echo "Publishing the game into $app"
dotnet publish src/App/App.csproj -c Release -o "$app" --nologo -v quiet
"$app/slots" install

if command -v update-desktop-database >/dev/null 2>&1; then
  update-desktop-database -q "${XDG_DATA_HOME:-$HOME/.local/share}/applications" || true
fi
case ":$PATH:" in
  *":$HOME/.local/bin:"*) echo "Installed: run 'slots' or pick Slots in the applications menu." ;;
  *) echo "Installed. ~/.local/bin is not on your PATH: add it, or run $HOME/.local/bin/slots." ;;
esac
