#!/usr/bin/env bash
# Builds the game and starts it. Try ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

build src/Quorvane.Desktop
exec dotnet "$root/artifacts/publish/Quorvane.Desktop/Quorvane.Desktop.dll" "$@"
