#!/usr/bin/env bash
# Builds Dovrenna and runs it: ./play.sh [--data-dir DIR] [--settings FILE] [--developer]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_dotnet

if [[ " $* " != *" --help "* ]]; then
  install_packages "${needed_to_play[@]}" || echo "They could not be installed; the window may not open." >&2
  install_packages "${optional_to_play[@]}" || echo "They could not be installed; the game starts without them." >&2
fi

project=$root/src/Dovrenna.Desktop
if ! report=$(dotnet build "$project" -c Release -v quiet --disable-build-servers 2>&1); then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$(dotnet msbuild "$project" -p:Configuration=Release -getProperty:TargetPath)" "$@"
