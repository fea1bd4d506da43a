#!/usr/bin/env bash
# Publishes the game and the empty window program as they ship (Release, ReadyToRun) and runs
# them side by side: bench/side-by-side.sh [--frames N] [--runs K] [--window WxH]
# Without a display it runs under xvfb-run (Mesa's software renderer, so pixels cost real CPU).
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
out="$(mktemp -d "${TMPDIR:-/tmp}/slots-side-by-side-XXXXXX")"
trap 'rm -rf "$out"' EXIT
rid="$(dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1)"
dotnet publish "$root/src/App/App.csproj" -c Release -r "$rid" --self-contained false -o "$out/game" -v quiet -nologo
dotnet publish "$root/bench/EmptyWindow/EmptyWindow.csproj" -c Release -r "$rid" --self-contained false -o "$out/empty" -v quiet -nologo
dotnet build "$root/bench/Slots.Bench.csproj" -c Release -v quiet -nologo
run=(dotnet "$root/bench/bin/Release/net10.0/Slots.Bench.dll" side-by-side --game "$out/game/slots" --empty "$out/empty/EmptyWindow" "$@")
if [[ -z "${DISPLAY:-}" ]]; then
  xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" "${run[@]}"
else
  "${run[@]}"
fi
